using Game.Managers;
using Injection;

namespace Game.Player.States;

/// <summary>Health ran out: the body falls and the battle ends in defeat.</summary>
public sealed class PlayerDieState : PlayerState
{
    [Inject] private LevelManager _levelManager = null!;

    public override void Initialize()
    {
        _player.View.SetCollisionEnabled(false);
        _player.View.Die();
        _levelManager.FireLevelEnd(false);
    }

    public override void Dispose() { }
}
