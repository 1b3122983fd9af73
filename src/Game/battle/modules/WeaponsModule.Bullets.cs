using System.Numerics;
using Game.Bullet;
using Game.Config;
using Game.Unit;
using Utilities;

namespace Game.Modules;

public sealed partial class WeaponsModule
{
    private readonly List<BulletController> _bulletsBuffer = [];
    private Action<BulletController>? _removeBulletHandler;

    /// <summary>Ended projectiles by kind, fired again by <see cref="Launch"/>.</summary>
    private readonly Stack<BulletController>[] _idleBullets = [new(), new(), new()];
    private readonly int[] _bulletsMade = new int[3];

    /// <summary>The figures of the shot being fired; a launch copies them.</summary>
    private readonly BulletModel _shot = new();

    // Made once, so ending a projectile on a hit makes no garbage.
    private Action<BulletController> _removeBullet => _removeBulletHandler ??= RemoveBullet;

    /// <summary>Puts one projectile in flight from <paramref name="from"/> toward <paramref name="aim"/>: the
    /// controller of its kind (an ended one if there is one, else a new one, injected), with a copy of
    /// <paramref name="model"/>, registered with the battle and handed back here when it ends.</summary>
    public BulletController Launch(BulletView view, BulletModel model, UnitController carrier, Vector3 from, Vector3 aim)
    {
        var idle = _idleBullets[(int)model.Type];
        if (!idle.TryPop(out var bullet))
        {
            bullet = model.Type switch
            {
                BulletControllerType.Straight => new StraightBulletController(),
                BulletControllerType.RotateAround => new RotateAroundBulletController(),
                _ => new ReturnBulletController(),
            };
            _injector.Inject(bullet);
            // Room for every one of its kind made, so ending many at once allocates nothing.
            idle.EnsureCapacity(++_bulletsMade[(int)model.Type]);
        }
        bullet.Reuse(view, model, carrier);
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
        _idleBullets[(int)bullet.Model.Type].Push(bullet);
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
