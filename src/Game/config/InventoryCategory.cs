/*
 * Sorts ownable items into cloth, weapons and resources; validation requires the category to match
 * the item's class.
 */
namespace Game.Config;

public enum InventoryCategory
{
    Cloth = 0,
    Weapon = 1,
    Resource = 2,
}
