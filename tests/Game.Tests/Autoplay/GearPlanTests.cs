using Game.Autoplay;
using Game.Config;
using Game.Player;

namespace Game.Tests.Autoplay;

public sealed class GearPlanTests
{
    private static WeaponConfig Weapon(int index, params (int Price, float FireRate, float Damage)[] levels) => new()
    {
        Index = index,
        Levels = [.. levels.Select(l => new EquipmentLevelConfig { Price = l.Price, Attributes = [new(AttributeType.FireRate, l.FireRate), new(AttributeType.Damage, l.Damage)] })],
    };

    private static ClothConfig Cloth(int index, ClothElementType type, params (int Price, float Armor)[] levels) => new()
    {
        Index = index,
        ClothType = type,
        Levels = [.. levels.Select(l => new EquipmentLevelConfig { Price = l.Price, Attributes = [new(AttributeType.Armor, l.Armor), new(AttributeType.Weight, 1f)] })],
    };

    // A weapon whose next level adds 50 % attack for 100 cash; a helmet whose next level adds 2 health for 50.
    private readonly GameConfig _config = new()
    {
        WeaponMap =
        {
            [0] = Weapon(0, (0, 1f, 10f), (100, 1f, 15f)),
            [1] = Weapon(1, (0, 1f, 20f)),
        },
        ClothMap =
        {
            [0] = Cloth(0, ClothElementType.Helmet, (0, 2f), (50, 4f)),
            [1] = Cloth(1, ClothElementType.Helmet, (0, 1f)),
            [2] = Cloth(2, ClothElementType.Vest, (0, 5f)),
        },
    };

    private static PlayerData Owning(int equippedWeapon, params int[] equippedCloth) => new()
    {
        EquippedWeapon = equippedWeapon,
        StoredWeapons = { [10] = 0, [11] = 1 },
        WeaponLevels = { [10] = 0, [11] = 0 },
        EquippedCloth = [.. equippedCloth],
        StoredCloth = { [20] = 0, [21] = 1, [22] = 2 },
        ClothLevels = { [20] = 0, [21] = 0, [22] = 0 },
    };

    [Theory]
    [InlineData(10, new[] { 20, 22 }, 11)] // the stronger weapon
    [InlineData(11, new[] { 21, 22 }, 20)] // the stronger helmet, not the vest already worn
    [InlineData(11, new[] { 20 }, 22)] // a vest where none is worn
    [InlineData(11, new[] { 20, 22 }, null)] // the best of everything is on
    public void The_better_item_to_equip_beats_the_one_in_its_place(int weapon, int[] cloth, int? expected)
    {
        var plan = new GearPlan(_config, Owning(weapon, cloth), healthNominal: 100f);

        Assert.Equal(expected, plan.BetterToEquip()?.Serial);
    }

    [Theory]
    [InlineData(true, 1000, 10, true)] // attack's share per cash beats health's
    [InlineData(true, 60, 10, false)] // and is saved up for
    [InlineData(false, 60, 20, true)] // the cheapest that can be paid for
    [InlineData(false, 40, null, false)]
    public void The_next_upgrade_is_the_most_worth_for_the_cash_or_the_cheapest(bool wisely, int cash, int? expected, bool affordable)
    {
        var plan = new GearPlan(_config, Owning(10, 20, 22), healthNominal: 100f);

        var upgrade = plan.NextUpgrade(cash, wisely);

        Assert.Equal(expected, upgrade?.Item.Serial);
        if (upgrade != null) Assert.Equal(affordable, upgrade.Value.Affordable);
    }
}
