/*
 * Holds two ability configs as static read-only fields, so tests that use them share the same two
 * objects, and a change made to one in a test would be seen by those that run later.
 */
using Game.Config;

namespace Game.Tests.UI.Battle;

/// <summary>The two abilities the battle screen tests offer, at their first level.</summary>
internal static class TestAbilities
{
    public static readonly AbilityConfig Magnet = new()
    {
        Name = "Magnet",
        Type = AbilityType.Magnet,
        Label = "Magnet",
        Icon = "ability_magnet",
        Count = 1,
        AttributeInfo = new(UnitAttributeType.CollectDistance, 2f),
    };

    public static readonly AbilityConfig EnergyDrink = new()
    {
        Name = "Energy Drink",
        Type = AbilityType.EnergyDrink,
        Label = "Energy Drink",
        Icon = "ability_energy_drink",
        Count = 1,
        AttributeInfo = new(UnitAttributeType.HealthRecovery, 4f),
    };
}
