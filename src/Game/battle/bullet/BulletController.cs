namespace Game.Bullet;

/// <summary>A live projectile.</summary>
public abstract class BulletController;
