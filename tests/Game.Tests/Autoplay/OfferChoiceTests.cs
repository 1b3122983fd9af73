/*
 * Checks which offer the built-in player takes at a milestone and how a milestone becomes a list
 * of offers. The cases pair offers with a loadout and name the index that OfferChoice.Best must
 * return. Weapons are built with a single level, so their attack follows from the few numbers
 * given here, and the loadout measures the carried gun with the same OfferChoice.Attack.
 */
using Game.Autoplay;
using Game.Config;

namespace Game.Tests.Autoplay;

public sealed class OfferChoiceTests
{
    private static WeaponConfig Weapon(int index, BulletControllerType kind, float fireRate, float damage, int count = 1) => new()
    {
        Index = index,
        Label = $"weapon {index}",
        BulletType = kind,
        BulletsCount = count,
        Levels = [new EquipmentLevelConfig { Attributes = [new(AttributeType.FireRate, fireRate), new(AttributeType.Damage, damage)] }],
    };

    /// <summary>
    /// Gun and OtherGun have equal numbers and kind and differ in index, so a preference between
    /// them comes from what is carried.
    /// </summary>
    private static readonly WeaponConfig Gun = Weapon(0, BulletControllerType.Straight, 1f, 10f);
    private static readonly WeaponConfig OtherGun = Weapon(1, BulletControllerType.Straight, 1f, 10f);
    // About the gun's attack, by the rough count of the hits an orbit lands.
    private static readonly WeaponConfig Blades = Weapon(2, BulletControllerType.RotateAround, 4f, 9f, count: 2);
    private static readonly AbilityConfig Drink = new() { Type = AbilityType.EnergyDrink, Label = "drink" };

    /// <summary>
    /// Health is a fraction, with 1 for full; the count is the number of projectiles the gun
    /// already fires.
    /// </summary>
    private static Loadout Carrying(int gunCount, float health = 1f) => new()
    {
        Weapons = { [Gun.Index] = (BulletControllerType.Straight, OfferChoice.Attack(Gun), gunCount) },
        Health = health,
    };

    /// <summary>
    /// The last value is the index of the winner. It is 1 in four cases and 0 in the last, so
    /// neither always taking the first offer nor always the second would pass.
    /// </summary>
    public static TheoryData<string, Offer[], Loadout, int> Cases => new()
    {
        { "one more projectile of the carried gun beats a new gun of its kind", [new(OtherGun, null), new(Gun, null)], Carrying(1), 1 },
        { "a carried gun at its most projectiles is worth nothing more", [new(Gun, null), new(OtherGun, null)], Carrying(GameConstants.BulletsMax), 1 },
        { "a new kind of projectile beats a new gun of the kind carried", [new(OtherGun, null), new(Blades, null)], Carrying(GameConstants.BulletsMax), 1 },
        { "the drink wins when most health is gone", [new(OtherGun, null), new(null, Drink)], Carrying(GameConstants.BulletsMax, health: 0.2f), 1 },
        { "the drink loses at full health", [new(Gun, null), new(null, Drink)], Carrying(1), 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_policy_takes_the_offer_worth_most(string why, Offer[] offers, Loadout loadout, int expected)
    {
        Assert.True(expected == OfferChoice.Best(offers, loadout), why);
    }

    [Fact]
    public void Offers_lay_out_weapons_then_abilities_and_drop_those_beyond_the_slots()
    {
        // Four offers meet three slots, so the drink, laid out after the weapons, is the one
        // dropped.
        var milestone = new SkillsInfo { WeaponConfigs = [Gun, OtherGun, Blades], AbilityConfigs = [Drink] };

        var offers = Offer.Of(milestone, slots: 3);

        Assert.Equal(["weapon 0", "weapon 1", "weapon 2"], offers.Select(o => o.Label));
    }
}
