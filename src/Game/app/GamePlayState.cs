using Game.UI;
using Injection;

namespace Game.States;

/// <summary>A battle: lights the level.</summary>
public sealed class GamePlayState : GameState
{
    [Inject] private GameView _gameView = null!;

    public override void Initialize()
    {
        _gameView.MenuLight.SetActive(false);
        _gameView.LevelLight.SetActive(true);
    }

    public override void Dispose() { }
}
