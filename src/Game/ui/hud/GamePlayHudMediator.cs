using Engine;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>The battle overlay, open for the whole battle. Its pause button, or Escape while nothing else
/// is open in a running battle, opens the pause screen; so does the window losing the focus, unless the
/// player turned that off (<see cref="DesktopSettings.PauseOnFocusLoss"/>).</summary>
public sealed class GamePlayHudMediator : Mediator<GamePlayHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private LevelManager _levelManager = null!;

    protected override void Show()
    {
        View.Model = _levelManager.Model;
        View.PauseButton.Click += OnPauseButtonClick;
        View.EscapeKey.Pressed += OnEscape;
        View.FocusLoss.Lost += OnFocusLost;
    }

    protected override void Hide()
    {
        View.PauseButton.Click -= OnPauseButtonClick;
        View.EscapeKey.Pressed -= OnEscape;
        View.FocusLoss.Lost -= OnFocusLost;
    }

    private void OnPauseButtonClick() => _hudManager.ShowAdditional<PauseHudMediator>();

    private void OnEscape()
    {
        // Every other battle screen (pause, leave, skill choice) pauses the level, and results follow its end.
        if (_levelManager.GameEnd || _levelManager.IsPause || !View.Scene.Input.TakeKeyPress(Key.Escape)) return;
        _hudManager.ShowAdditional<PauseHudMediator>();
    }

    /// <summary>A player who looks away finds the battle waiting; screens that pause it already are left alone.</summary>
    private void OnFocusLost()
    {
        if (_levelManager.GameEnd || _levelManager.IsPause || !DesktopSettings.PauseOnFocusLoss) return;
        _hudManager.ShowAdditional<PauseHudMediator>();
    }
}
