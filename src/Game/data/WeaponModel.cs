using Game.Config;
using Game.Equipment;

namespace Game.Weapon;

public sealed class WeaponModel : EquipmentModel
{
    public float Range;
    public float BulletMoveSpeed;
    public float BulletLifeTime;
    public BulletControllerType BulletType;
    public int BulletIndex;

    /// <summary>Bullets per shot; picking the same weapon again in a battle raises it.</summary>
    public int Count;

    /// <summary>The reload countdown in seconds; the weapon fires when it reaches 0.</summary>
    public float FireRate;

    public float MultipleBulletsDelay;
    public float OrbitRadius;

    /// <summary>The sound of each projectile fired.</summary>
    public SoundConfig ShotSound;

    public WeaponModel(WeaponConfig config, int serial, int level)
        : base(config, serial, level)
    {
        Range = config.Range;
        BulletMoveSpeed = config.BulletSpeed;
        BulletLifeTime = config.BulletLifeTime;
        BulletType = config.BulletType;
        BulletIndex = config.BulletIndex;
        Count = config.BulletsCount;
        MultipleBulletsDelay = config.MultipleBulletsDelay;
        OrbitRadius = config.OrbitRadius;
        ShotSound = config.ShotSound;
        UpdateStats();
    }

    /// <summary>Seconds between shots.</summary>
    public float FireRateNominal => Attributes[AttributeType.FireRate];

    public float Damage => Attributes[AttributeType.Damage];

    /// <summary>Damage per second.</summary>
    public float Attack => 1f / FireRateNominal * Damage;

    protected override void SetLocalParameters() => FireRate = Attributes[AttributeType.FireRate];
}
