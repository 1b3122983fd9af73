using Engine;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>The battle overlay, open for the whole battle. Its pause button, or Escape while nothing else
/// is open in a running battle, opens the pause screen.</summary>
public sealed class GamePlayHudMediator : Mediator<GamePlayHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private LevelManager _levelManager = null!;

    protected override void Show()
    {
        View.Model = _levelManager.Model;
        View.PauseButton.Click += OnPauseButtonClick;
        View.EscapeKey.Pressed += OnEscape;
    }

    protected override void Hide()
    {
        View.PauseButton.Click -= OnPauseButtonClick;
        View.EscapeKey.Pressed -= OnEscape;
    }

    private void OnPauseButtonClick() => _hudManager.ShowAdditional<PauseHudMediator>();

    private void OnEscape()
    {
        // Every other battle screen (pause, leave, skill choice) pauses the level, and results follow its end.
        if (_levelManager.GameEnd || _levelManager.IsPause || !View.Scene.Input.TakeKeyPress(Key.Escape)) return;
        _hudManager.ShowAdditional<PauseHudMediator>();
    }
}
