/*
 * Builds weapon, cloth and whole game configurations in code, so model tests need no data files.
 * Weapon and Cloth turn each tuple into one equipment level, and Config combines such pieces, or
 * its defaults, into a GameConfig and initialises it.
 */
using Game.Config;

namespace Game.Tests.Support;

/// <summary>Small hand-built configurations for model tests.</summary>
internal static class TestConfigs
{
    /// <summary>
    /// The tuples become levels in the order given, and the name doubles as the label. Without
    /// tuples the weapon has no levels at all.
    /// </summary>
    public static WeaponConfig Weapon(string name, params (float FireRate, float Damage, int Price)[] levels)
    {
        var weapon = new WeaponConfig { Name = name, Label = name };
        foreach (var (fireRate, damage, price) in levels)
        {
            weapon.Levels.Add(new EquipmentLevelConfig
            {
                Price = price,
                Attributes = [new(AttributeType.FireRate, fireRate), new(AttributeType.Damage, damage)],
            });
        }
        return weapon;
    }

    public static ClothConfig Cloth(string name, ClothElementType type, params (float Armor, int Price)[] levels)
    {
        var cloth = new ClothConfig { Name = name, Label = name, ClothType = type, Mesh = "mesh_" + name };
        foreach (var (armor, price) in levels)
        {
            // Weight is fixed at 1 on each level, so only armour and price differ between test
            // clothes.
            cloth.Levels.Add(new EquipmentLevelConfig
            {
                Price = price,
                Attributes = [new(AttributeType.Armor, armor), new(AttributeType.Weight, 1f)],
            });
        }
        return cloth;
    }

    /// <summary>One cloth of every slot, in slot order.</summary>
    public static List<ClothConfig> OneClothPerSlot(float armor = 1f) =>
        Enum.GetValues<ClothElementType>().Select(t => Cloth(t.ToString(), t, (armor, 0))).ToList();

    /// <summary>An indexed configuration; by default one weapon, one cloth per slot and one level.</summary>
    public static GameConfig Config(
        List<WeaponConfig>? weapons = null,
        List<ClothConfig>? cloth = null,
        PlayerConfig? player = null,
        int levels = 1,
        bool addAllEquipment = false)
    {
        // The default Blaster has two levels, a free one and one priced at 100, so an upgrade can
        // be tested without passing weapons.
        var config = new GameConfig
        {
            Name = "GameConfig",
            DefaultEnergy = 60,
            AddAllEquipment = addAllEquipment,
            PlayerConfig = player ?? new PlayerConfig { Name = "Hero", Label = "Hero", Health = 100 },
            _weaponConfigs = weapons ?? [Weapon("Blaster", (0.5f, 10f, 0), (0.4f, 12f, 100))],
            _clothConfigs = cloth ?? OneClothPerSlot(),
        };
        // Names count from 1, so levels: 2 gives "Level 1" and "Level 2"; 0 gives none.
        for (int i = 0; i < levels; i++)
            config.LevelConfigs.Add(new LevelConfig { Name = $"Level {i + 1}" });
        // Comes last so that Init sees the levels added above as well as the equipment.
        config.Init();
        return config;
    }
}
