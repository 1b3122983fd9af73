/*
 * Checks how the weapon, cloth, resource and ability models are built from their configs. A weapon
 * or cloth model takes a config, a serial number and a saved level, brings the level into the
 * range the config has, and derives its attributes and upgrade state from the level list. Changing
 * Level does not finish an upgrade by itself: the tests call UpdateStats afterwards, and it
 * recomputes the derived values. Most configs come from TestConfigs, with numbers picked so that
 * current and next level differ.
 */
using Game.Ability;
using Game.Cloth;
using Game.Config;
using Game.Inventory;
using Game.Resource;
using Game.Tests.Support;
using Game.Weapon;

namespace Game.Tests.Data;

public sealed class EquipmentModelTests
{
    /// <summary>
    /// Each tuple is one level: fire rate, damage, then the price of reaching that level. The first
    /// level costs 0 because a weapon starts there.
    /// </summary>
    private static WeaponConfig TwoLevelWeapon() => TestConfigs.Weapon("Blaster", (0.5f, 10f, 0), (0.4f, 12f, 100));

    [Fact]
    public void A_weapon_at_level_0_shows_its_next_level_and_the_upgrade_price()
    {
        var weapon = new WeaponModel(TwoLevelWeapon(), 1000000, 0);

        Assert.Equal(new Dictionary<AttributeType, float> { [AttributeType.FireRate] = 0.5f, [AttributeType.Damage] = 10f }, weapon.Attributes);
        Assert.Equal(new Dictionary<AttributeType, float> { [AttributeType.FireRate] = 0.4f, [AttributeType.Damage] = 12f }, weapon.AttributesNext);
        // Price is the 100 of the next level, not the 0 of the current one. Attack is damage
        // divided by fire rate: 10 / 0.5 = 20.
        Assert.Equal((100, 0.5f, 0.5f, 10f, 20f, false), (weapon.Price, weapon.FireRate, weapon.FireRateNominal, weapon.Damage, weapon.Attack, weapon.IsUpgradedMax));
    }

    [Fact]
    public void A_weapon_past_its_top_level_sits_at_the_top_with_no_price()
    {
        // Two levels exist, with indexes 0 and 1, so a saved level of 5 is lowered to 1. With
        // nothing left to buy, the price is 0 and the next attributes repeat the current ones.
        // Attack is 12 / 0.4 = 30.
        var weapon = new WeaponModel(TwoLevelWeapon(), 1000000, 5);

        Assert.Equal(1, weapon.Level);
        Assert.Equal(0, weapon.Price);
        Assert.Equal(weapon.Attributes, weapon.AttributesNext);
        Assert.True(weapon.IsUpgradedMax);
        Assert.Equal(30f, weapon.Attack);
    }

    [Fact]
    public void An_upgrade_raises_the_level_and_recomputes_attributes_reload_and_price()
    {
        var config = TestConfigs.Weapon("Blaster", (0.5f, 10f, 0), (0.4f, 12f, 100), (0.3f, 15f, 250));
        var weapon = new WeaponModel(config, 1000000, 0);
        // FireRate can be changed apart from FireRateNominal. This odd value shows that
        // UpdateStats sets it back to the nominal rate of the new level, 0.4.
        weapon.FireRate = 0.1f;

        weapon.Level++;
        weapon.UpdateStats();

        Assert.Equal((0.4f, 12f, 0.4f, 250), (weapon.FireRateNominal, weapon.Damage, weapon.FireRate, weapon.Price));
        // The preview moves on as well: at level 1 it shows level 2, with damage 15 and a price of
        // 250.
        Assert.Equal(15f, weapon.AttributesNext[AttributeType.Damage]);
    }

    [Fact]
    public void An_attribute_a_later_level_leaves_out_keeps_its_earlier_value()
    {
        var config = TestConfigs.Weapon("Blaster", (0.5f, 10f, 0));
        // The second level names only Damage. Levels are therefore laid over each other from the
        // first one up: FireRate stays 0.5 from level 0 while Damage becomes 14.
        config.Levels.Add(new EquipmentLevelConfig { Price = 80, Attributes = [new(AttributeType.Damage, 14f)] });

        var weapon = new WeaponModel(config, 1, 0);

        Assert.Equal(0.5f, weapon.AttributesNext[AttributeType.FireRate]);
        Assert.Equal(14f, weapon.AttributesNext[AttributeType.Damage]);

        weapon.Level++;
        weapon.UpdateStats();

        // The carried value must also survive the real upgrade, not just the preview, or the
        // weapon would end up without a fire rate.
        Assert.Equal(0.5f, weapon.FireRateNominal);
        Assert.Equal(14f, weapon.Damage);
    }

    [Fact]
    public void A_negative_saved_level_reads_as_the_first_level()
    {
        var weapon = new WeaponModel(TwoLevelWeapon(), 1, -3);

        // -3 is raised to 0, so damage and price are those of a weapon at its first level.
        Assert.Equal((0, 10f, 100), (weapon.Level, weapon.Damage, weapon.Price));
    }

    [Fact]
    public void A_weapon_copies_its_asset_and_is_not_equipped_until_told()
    {
        // The numbers mostly differ from one another, so a value copied into the wrong property
        // would show up in the comparisons below.
        var config = new WeaponConfig
        {
            Name = "Halo",
            Label = "Twin Halo",
            Icon = "halo",
            Index = 4,
            Range = 6f,
            BulletType = BulletControllerType.RotateAround,
            BulletIndex = 1,
            BulletsCount = 3,
            BulletSpeed = 5f,
            BulletLifeTime = 4f,
            MultipleBulletsDelay = 0.2f,
            OrbitRadius = 4.5f,
            Levels = TwoLevelWeapon().Levels,
        };

        var weapon = new WeaponModel(config, 1000042, 0);

        Assert.Equal((InventoryCategory.Weapon, "Twin Halo", "halo", 4, 1000042, 2), (weapon.Category, weapon.Label, weapon.Icon, weapon.Index, weapon.Serial, weapon.LevelsCount));
        Assert.Equal((6f, 5f, 4f, BulletControllerType.RotateAround, 1, 3, 0.2f, 4.5f),
            (weapon.Range, weapon.BulletMoveSpeed, weapon.BulletLifeTime, weapon.BulletType, weapon.BulletIndex, weapon.Count, weapon.MultipleBulletsDelay, weapon.OrbitRadius));
        Assert.False(weapon.IsEquipped);
        // The model holds the config's own list and not a copy, so a change to that list would
        // reach every model built from this config.
        Assert.Same(config.Levels, weapon.Levels);
    }

    [Fact]
    public void Cloth_carries_its_slot_mesh_and_armour_at_its_level()
    {
        var config = TestConfigs.Cloth("Vest", ClothElementType.Vest, (3f, 0), (4.5f, 120));
        config.Index = 6;

        var cloth = new ClothModel(config, 1000003, 1);

        // Level 1 is the second of two, which gives armour 4.5 and makes the piece fully upgraded.
        Assert.Equal((InventoryCategory.Cloth, ClothElementType.Vest, "mesh_Vest", 6, 4.5f, true), (cloth.Category, cloth.ClothType, cloth.Mesh, cloth.Index, cloth.Armor, cloth.IsUpgradedMax));
    }

    [Fact]
    public void Resources_and_abilities_copy_their_assets()
    {
        var resource = new ResourceModel(new ResourceConfig { Label = "Gems", Icon = "gem", ResourceType = ResourceItemType.GemsPink }, 25);
        var ability = new AbilityModel(new AbilityConfig
        {
            Type = AbilityType.EnergyDrink,
            Count = 2,
            Label = "Drink",
            Icon = "can",
            AttributeInfo = new(UnitAttributeType.HealthRecovery, 4f),
        });

        // Neither model is given a level; the amount of the resource is passed in next to its
        // config.
        Assert.Equal((InventoryCategory.Resource, "Gems", "gem", ResourceItemType.GemsPink, 25), (resource.Category, resource.Label, resource.Icon, resource.ResourceType, resource.Amount));
        Assert.Equal((AbilityType.EnergyDrink, 2, "Drink", "can", new UnitAttributeInfo(UnitAttributeType.HealthRecovery, 4f)),
            (ability.Type, ability.Count, ability.Label, ability.Icon, ability.AttributeInfo));
    }
}
