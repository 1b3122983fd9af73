using Game.Config;
using Game.Modules;

namespace Game.Bullet;

/// <summary>A projectile's figures, read from its weapon when it was fired, and its side.</summary>
public sealed class BulletModel(BulletControllerType type, int index, int number, int numbers, float moveSpeed, float lifeTime,
    float range, float damage, float orbitRadius, TeamIDType teamID)
{
    public BulletControllerType Type = type;

    /// <summary>The pool the view came from (the weapon's bullet index).</summary>
    public int Index = index;

    public float MoveSpeed = moveSpeed;

    /// <summary>Seconds left; counted down by the straight and orbiting kinds.</summary>
    public float LifeTime = lifeTime;

    public float Range = range;
    public float Damage = damage;

    /// <summary>Place in its volley, from 0.</summary>
    public int Number = number;

    /// <summary>Projectiles in its volley.</summary>
    public int Numbers = numbers;

    public float OrbitRadius = orbitRadius;
    public TeamIDType TeamID = teamID;
}
