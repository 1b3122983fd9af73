using System.Numerics;
using Engine.Mathematics;
using Game.Modules;
using Game.Unit;
using Utils;

namespace Game.Bullet;

public sealed partial class BulletsIndex
{
    /// <summary>
    /// Applies, in list order, every projectile of another side that touches <paramref name="unit"/> and may hit
    /// it now: the projectile records the hit, reports its collision, and then <paramref name="receiver"/> takes
    /// the damage. Every touching projectile counts until one kills the unit; those after it leave the dead
    /// unit alone and fly on.
    /// </summary>
    public void ApplyHits(UnitController unit, TeamIDType team, float now, IBulletHitReceiver receiver) =>
        ApplyHits(unit, unit.View.AimPosition, unit.View.Radius, team, now, receiver);

    /// <summary>As <see cref="ApplyHits(UnitController, TeamIDType, float, IBulletHitReceiver)"/> with the unit's hit
    /// centre and radius given: a caller that holds them spares a crowd a walk through the unit and its view.</summary>
    public void ApplyHits(UnitController unit, Vector3 aim, float radius, TeamIDType team, float now, IBulletHitReceiver receiver)
    {
        var bullets = Snapshot(aim, radius);
        try
        {
            foreach (var bullet in bullets)
            {
                if (bullet.Model.TeamID == team) continue;
                if (!bullet.CanCollideUnit(unit, now)) continue;
                var position = bullet.View.Position;
                if (!aim.IsCollided(radius, position, bullet.View.Radius)) continue;

                bullet.AddUnit(unit, now);
                bullet.FireCollideEnemy();
                receiver.OnBulletHit(bullet, Mathx.NormalizedOrZero(position - aim));
                if (unit.IsDead) break;
            }
        }
        finally
        {
            Return(bullets);
        }
    }
}
