using Game.Config;
using Game.Modules;

namespace Game.Bullet;

/// <summary>A projectile's figures, read from its weapon when it was fired, and its side.</summary>
public sealed class BulletModel
{
    public BulletControllerType Type;

    /// <summary>The pool the view came from (the weapon's bullet index).</summary>
    public int Index;

    public float MoveSpeed;

    /// <summary>Seconds left; counted down by the straight and orbiting kinds.</summary>
    public float LifeTime;

    public float Range;
    public float Damage;

    /// <summary>Place in its volley, from 0.</summary>
    public int Number;

    /// <summary>Projectiles in its volley.</summary>
    public int Numbers;

    public float OrbitRadius;
    public TeamIDType TeamID;

    public BulletModel(BulletControllerType type, int index, int number, int numbers, float moveSpeed, float lifeTime,
        float range, float damage, float orbitRadius, TeamIDType teamID) =>
        Set(type, index, number, numbers, moveSpeed, lifeTime, range, damage, orbitRadius, teamID);

    /// <summary>Empty figures, filled by <see cref="Set"/> or <see cref="CopyFrom"/>.</summary>
    internal BulletModel() { }

    public void Set(BulletControllerType type, int index, int number, int numbers, float moveSpeed, float lifeTime,
        float range, float damage, float orbitRadius, TeamIDType teamID)
    {
        Type = type;
        Index = index;
        Number = number;
        Numbers = numbers;
        MoveSpeed = moveSpeed;
        LifeTime = lifeTime;
        Range = range;
        Damage = damage;
        OrbitRadius = orbitRadius;
        TeamID = teamID;
    }

    public void CopyFrom(BulletModel other) => Set(other.Type, other.Index, other.Number, other.Numbers, other.MoveSpeed,
        other.LifeTime, other.Range, other.Damage, other.OrbitRadius, other.TeamID);
}
