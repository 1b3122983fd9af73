namespace Game.Config;

public sealed class WeaponConfig : EquipmentConfig
{
    public float Range = 10f;
    public BulletControllerType BulletType = BulletControllerType.Straight;
    public int BulletIndex;
    public int BulletsCount = 1;
    public float BulletSpeed = 1f;
    public float BulletLifeTime = 3f;
    public float MultipleBulletsDelay;
    public float OrbitRadius = 3f;

    /// <summary>The sound of each projectile it fires (none when left out).</summary>
    public SoundConfig ShotSound = new();

    public WeaponConfig() => Category = InventoryCategory.Weapon;
}
