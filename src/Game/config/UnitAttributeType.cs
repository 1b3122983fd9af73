/*
 * Names the attributes a UnitAttributeInfo can carry; data files write the names, not the numbers.
 */
namespace Game.Config;

public enum UnitAttributeType
{
    Attack = 0,
    Health = 1,
    CollectDistance = 2,
    HealthRecovery = 3,
}
