using Game.Bullet;

namespace Game.Managers;

public sealed partial class GameManager
{
    private BulletsIndex? _bulletsIndex;

    /// <summary>The broad phase over <see cref="Bullets"/> that the units' hit tests query.</summary>
    public BulletsIndex BulletsIndex => _bulletsIndex ??= new BulletsIndex(Bullets, _gameView.Camera.Scene.Time);

    /// <summary>Which projectile hit which unit lately, so none hits the same unit twice in half a second.</summary>
    public BulletHits BulletHits { get; } = new();
}
