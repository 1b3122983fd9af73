/*
 * Tells which attribute an AttributeInfo's value belongs to, FireRate by default.
 */
namespace Game.Config;

public enum AttributeType
{
    FireRate = 0,
    Damage = 1,
    Armor = 2,
    Weight = 3,
}
