using Game.UI;
using Injection;

namespace Game.Collectible;

/// <summary>Part of the start ring: stays put until the player first touches the joystick.</summary>
public sealed class CollectibleOnStartState : CollectibleState
{
    [Inject] private GameView _gameView = null!;

    public override void Initialize() => _gameView.Joystick.ON_FIRST_TOUCH += OnFirstTouch;

    public override void Dispose() => _gameView.Joystick.ON_FIRST_TOUCH -= OnFirstTouch;

    private void OnFirstTouch() => _collectible.Idle();
}
