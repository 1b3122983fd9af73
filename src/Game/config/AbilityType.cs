/*
 * Distinguishes the kinds of ability; an AbilityConfig starts out as Magnet.
 */
namespace Game.Config;

public enum AbilityType
{
    Magnet = 0,
    EnergyDrink = 1,
}
