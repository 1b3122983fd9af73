using Engine.Input;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>The battle overlay, open for the whole battle. Its pause button, or a pause or back key (or the
/// gamepad's Start) while nothing else is open in a running battle, opens the pause screen; so does the
/// window being without the focus, unless the player turned that off (<see cref="GameOptions.PauseOnFocusLoss"/>).</summary>
public sealed class GamePlayHudMediator : Mediator<GamePlayHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private GameOptions _options = null!;

    protected override void Show()
    {
        View.Model = _levelManager.Model;
        View.PauseButton.Click += OnPauseButtonClick;
        View.Keys.Pressed += OnKeys;
        View.FocusLoss.Away += OnAway;
    }

    protected override void Hide()
    {
        View.PauseButton.Click -= OnPauseButtonClick;
        View.Keys.Pressed -= OnKeys;
        View.FocusLoss.Away -= OnAway;
    }

    private void OnPauseButtonClick() => _hudManager.ShowAdditional<PauseHudMediator>();

    private void OnKeys()
    {
        // Every other battle screen (pause, leave, skill choice) pauses the level, and results follow its end.
        if (_levelManager.GameEnd || _levelManager.IsPause) return;
        var input = View.Scene.Input;
        if (_options.Keys.TakePress(input, PlayerAction.Pause) | _options.Keys.TakePress(input, PlayerAction.Back)
            | input.TakeButtonPress(GamepadButton.Start))
            _hudManager.ShowAdditional<PauseHudMediator>();
    }

    /// <summary>A player who looks away finds the battle waiting: while the window is without the focus the battle
    /// does not run, also once an advertisement that covered it closes. Screens that pause it are left alone.</summary>
    private void OnAway()
    {
        if (_levelManager.GameEnd || _levelManager.IsPause || !_options.PauseOnFocusLoss) return;
        _hudManager.ShowAdditional<PauseHudMediator>();
    }
}
