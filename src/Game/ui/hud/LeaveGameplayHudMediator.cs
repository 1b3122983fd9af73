using Engine;
using Game.Core.UI;
using Game.States;
using Injection;

namespace Game.UI.Hud;

/// <summary>Asks whether to abandon the battle. Both answers close this screen and the pause screen under it;
/// Escape answers continue.</summary>
public sealed class LeaveGameplayHudMediator : Mediator<LeaveGameplayHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;

    protected override void Show()
    {
        View.LeaveButton.Click += OnLeaveButtonClick;
        View.ContinueButton.Click += OnContinueButtonClick;
        View.EscapeKey.Pressed += OnEscape;
    }

    protected override void Hide()
    {
        View.LeaveButton.Click -= OnLeaveButtonClick;
        View.ContinueButton.Click -= OnContinueButtonClick;
        View.EscapeKey.Pressed -= OnEscape;
    }

    /// <summary>Nothing collected is saved and the level does not advance.</summary>
    private void OnLeaveButtonClick()
    {
        _hudManager.HideAdditional<LeaveGameplayHudMediator>();
        _hudManager.HideAdditional<PauseHudMediator>();
        _gameStateManager.SwitchToState(new GameMenuState());
    }

    private void OnContinueButtonClick()
    {
        _hudManager.HideAdditional<LeaveGameplayHudMediator>();
        _hudManager.HideAdditional<PauseHudMediator>();
    }

    private void OnEscape()
    {
        if (View.Scene.Input.TakeKeyPress(Key.Escape)) OnContinueButtonClick();
    }
}
