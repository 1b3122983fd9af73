using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.States;

/// <summary>The meta-game: shows the splash with its bar (it closes itself) and lights the menu.</summary>
public sealed class GameMenuState : GameState
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameView _gameView = null!;

    public override void Initialize()
    {
        _hudManager.ShowAdditional<SplashScreenHudMediator>(true);
        _gameView.MenuLight.SetActive(true);
        _gameView.LevelLight.SetActive(false);
    }

    /// <summary>The splash is left to close itself when its time is up.</summary>
    public override void Dispose() { }
}
