/*
 * Gives a battle state its tick and its hit test against enemy projectiles. Initialize subscribes
 * to the pause and tick events and Dispose drops both, so the two must be called in pairs. A
 * derived state does its work in OnTick, where it has to check _isPause and call
 * CheckCollisionBullets itself.
 */
using Game.Bullet;
using Game.Managers;
using Game.Modules;
using Injection;
using Utils;
using Timer = Game.Core.Timer;

namespace Game.Player.States;

/// <summary>The battle states in which enemy projectiles hit the player; both stand still while the battle is paused.</summary>
public abstract class PlayerCheckCollisionState : PlayerState
{
    [Inject] protected GameManager _gameManager = null!;
    [Inject] protected LevelManager _levelManager = null!;
    [Inject] protected Timer _timer = null!;
    protected TeamIDType _teamID;
    protected bool _isPause;

    public override void Initialize()
    {
        _teamID = _player.TeamID;
        _isPause = false;
        _levelManager.ON_PAUSE += OnPause;
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        _levelManager.ON_PAUSE -= OnPause;
        _timer.TICK -= OnTick;
    }

    protected abstract void OnTick();

    private void OnPause(bool value) => _isPause = value;

    /// <summary>Applies, in list order, every enemy projectile touching the player that may hit it now.</summary>
    protected void CheckCollisionBullets()
    {
        var view = _player.View;
        var aim = view.AimPosition;
        var bullets = _gameManager.BulletsIndex.Snapshot(aim, view.Radius);
        try
        {
            foreach (var bullet in bullets)
            {
                if (bullet.Model.TeamID == _teamID) continue;
                // The same time goes to CanCollideUnit and AddUnit, so the check and the record of
                // the hit agree.
                float now = _timer.Time;
                if (!bullet.CanCollideUnit(_player, now)) continue;
                var position = bullet.View.Position;
                if (!aim.IsCollided(view.Radius, position, bullet.View.Radius)) continue;

                bullet.AddUnit(_player, now);
                bullet.FireCollideEnemy();
                // The direction runs from the aim point toward the projectile: a hit at (3, 0, 0)
                // around an aim at the origin gives (1, 0, 0).
                _player.Damage(bullet.Model.Damage, Engine.Mathx.NormalizedOrZero(position - aim), _gameManager);
            }
        }
        finally
        {
            // Returned in finally, so a hit that throws still gives the snapshot back.
            _gameManager.BulletsIndex.Return(bullets);
        }
    }
}
