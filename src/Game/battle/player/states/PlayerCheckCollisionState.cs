using System.Numerics;
using Game.Bullet;
using Game.Managers;
using Game.Modules;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Player.States;

/// <summary>The battle states in which enemy projectiles hit the player; both stand still while the battle is paused.</summary>
public abstract class PlayerCheckCollisionState : PlayerState, IBulletHitReceiver
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected LevelManager _levelManager = null!;
    [Inject] protected Timer _timer = null!;
    protected TeamIDType _teamID;

    public override void Initialize()
    {
        _teamID = _player.TeamID;
        _timer.TICK += OnTick;
    }

    public override void Dispose() => _timer.TICK -= OnTick;

    /// <summary>The level's pause, read when it matters, so a state entered during a pause begins paused.</summary>
    protected bool _isPause => _levelManager.IsPause;

    protected abstract void OnTick();

    /// <summary>Every enemy projectile touching the player that may hit it now hurts it, up to the one that kills it.</summary>
    protected void CheckCollisionBullets() => _gameManager.BulletsIndex.ApplyHits(_player, _teamID, _timer.Time, this);

    void IBulletHitReceiver.OnBulletHit(BulletController bullet, Vector3 direction) => _player.Damage(bullet.Model.Damage, direction, _gameManager);
}
