using System.Numerics;

namespace Game.Bullet;

/// <summary>A unit's state that takes the damage of the projectiles <see cref="BulletsIndex.ApplyHits"/> finds.</summary>
public interface IBulletHitReceiver
{
    /// <summary>Called once per hitting projectile, in list order; <paramref name="direction"/> points from the unit toward it.</summary>
    void OnBulletHit(BulletController bullet, Vector3 direction);
}
