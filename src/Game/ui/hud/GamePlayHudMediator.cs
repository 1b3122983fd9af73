using Engine;
using Game.Core.UI;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.UI.Hud;

/// <summary>The battle overlay, open for the whole battle. Its pause button, or Escape while nothing else
/// is open in a running battle, opens the pause screen.</summary>
public sealed class GamePlayHudMediator : Mediator<GamePlayHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private Timer _timer = null!;

    protected override void Show()
    {
        View.Model = _levelManager.Model;
        View.PauseButton.Click += OnPauseButtonClick;
        _timer.TICK += OnTick;
    }

    protected override void Hide()
    {
        View.PauseButton.Click -= OnPauseButtonClick;
        _timer.TICK -= OnTick;
    }

    private void OnPauseButtonClick() => _hudManager.ShowAdditional<PauseHudMediator>();

    private void OnTick()
    {
        // Every other battle screen (pause, leave, skill choice) pauses the level, and results follow its end.
        if (!View.Scene.Input.IsKeyPressed(Key.Escape) || _levelManager.GameEnd || _levelManager.IsPause) return;
        _hudManager.ShowAdditional<PauseHudMediator>();
    }
}
