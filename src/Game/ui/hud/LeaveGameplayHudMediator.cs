using Engine.Input;
using Game.Core.UI;
using Game.States;
using Injection;

namespace Game.UI.Hud;

/// <summary>Asks whether to abandon the battle. Both answers close this screen and the pause screen under it;
/// back (through the focus), a pause key or the gamepad's Start answers continue.</summary>
public sealed class LeaveGameplayHudMediator : Mediator<LeaveGameplayHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private GameOptions _options = null!;

    protected override void Show()
    {
        View.LeaveButton.Click += OnLeaveButtonClick;
        View.ContinueButton.Click += OnContinueButtonClick;
        View.Keys.Pressed += OnKeys;
    }

    protected override void Hide()
    {
        View.LeaveButton.Click -= OnLeaveButtonClick;
        View.ContinueButton.Click -= OnContinueButtonClick;
        View.Keys.Pressed -= OnKeys;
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

    private void OnKeys()
    {
        var input = View.Scene.Input;
        if (_options.Keys.TakePress(input, PlayerAction.Pause) | input.TakeButtonPress(GamepadButton.Start)) OnContinueButtonClick();
    }
}
