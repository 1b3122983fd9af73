using System.Collections;
using System.Numerics;
using Engine.Scheduling;
using Game.Bullet;
using Game.Config;
using Game.Unit;
using Game.Weapon;
using Utilities;

namespace Game.Modules;

public sealed partial class WeaponsModule
{
    private readonly List<BulletController> _bulletsBuffer = [];
    private Action<BulletController>? _removeBulletHandler;

    // Made once, so ending a projectile on a hit makes no garbage.
    private Action<BulletController> _removeBullet => _removeBulletHandler ??= RemoveBullet;

    /// <summary>
    /// One volley: <see cref="WeaponModel.Count"/> projectiles, <paramref name="delay"/> seconds apart, each
    /// aimed on its own. Pause and level end do not stop a volley once started; the carrier's death and
    /// the end of the battle do.
    /// </summary>
    public IEnumerator SpawnBulletsRoutine(WeaponController weapon, float delay)
    {
        var model = weapon.Model;
        float range = model.Range;
        var type = model.BulletType;
        int index = model.BulletIndex;
        var pool = _view.BulletsPool[index];
        var unit = _levelManager.WeaponsMap[weapon];
        int count = model.Count;

        for (int i = 0; i < count; i++)
        {
            if (unit.IsDead) yield break;
            var view = pool.Get<BulletView>();
            if (view != null)
            {
                var bulletModel = new BulletModel(type, index, i, count, model.BulletMoveSpeed, model.BulletLifeTime, range, model.Damage, model.OrbitRadius, unit.TeamID);
                Launch(view, bulletModel, unit, unit.View.BulletNode.Position, GetAimPosition(unit, range, type));
                _soundManager.Play(model.ShotSound);
            }
            yield return new WaitForSeconds(delay);
        }
    }

    /// <summary>Puts one projectile in flight from <paramref name="from"/> toward <paramref name="aim"/>: the
    /// controller of its kind, injected, registered with the battle and handed back here when it ends.</summary>
    public BulletController Launch(BulletView view, BulletModel model, UnitController carrier, Vector3 from, Vector3 aim)
    {
        var bullet = _bulletControllerMap[model.Type](view, model, carrier);
        _injector.Inject(bullet);
        bullet.Init(from, aim);
        bullet.ON_COLLIDE_ENEMY += _removeBullet;
        bullet.ON_LIFETIME_END += _removeBullet;
        _gameManager.Bullets.Add(bullet);
        _gameManager.BulletsIndex.Add(bullet);
        return bullet;
    }

    /// <summary>
    /// Straight and returning projectiles of the player go to the closest unclaimed enemy on screen, the
    /// boss's to the player; orbiting ones, and any with no enemy in reach, to a random point nearby.
    /// </summary>
    public Vector3 GetAimPosition(UnitController unit, float range, BulletControllerType type)
    {
        float r1 = MathUtil.RandomFromOneToMinusOne();
        float r2 = MathUtil.RandomFromOneToMinusOne();
        if (type is BulletControllerType.Straight or BulletControllerType.Return)
        {
            if (unit.TeamID == TeamIDType.Enemy) return _gameManager.Player.View.Position;
            var enemy = _gameManager.FindClosestEnemy(range);
            if (enemy != null) return enemy.View.Position;
        }
        return unit.View.Position + new Vector3(r1 * range, 0f, r2 * range);
    }

    public void RemoveBullet(BulletController bullet)
    {
        bullet.ON_COLLIDE_ENEMY -= _removeBullet;
        bullet.ON_LIFETIME_END -= _removeBullet;
        bullet.Dispose();
        _gameManager.Bullets.Remove(bullet);
        _gameManager.BulletsIndex.Remove(bullet);
        _view.BulletsPool[bullet.Model.Index].Release(bullet.View);
    }

    /// <summary>Moves every projectile and ends those whose lifetime ran out.</summary>
    public void OnTick()
    {
        if (_isPause) return;

        _bulletsBuffer.Clear();
        _bulletsBuffer.AddRange(_gameManager.Bullets);
        foreach (var bullet in _bulletsBuffer)
        {
            bullet.Proceed();
            if (bullet.TimeIsUp()) bullet.FireLifetimeEnd();
        }
        _bulletsBuffer.Clear();
        _gameManager.BulletsIndex.Invalidate();
    }
}
