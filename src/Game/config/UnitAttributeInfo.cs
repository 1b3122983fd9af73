/*
 * Pairs a unit attribute with its value, as listed in PlayerConfig.AttributeInfos.
 */
namespace Game.Config;

public record struct UnitAttributeInfo
{
    public UnitAttributeType Type;
    public float Value;

    public UnitAttributeInfo(UnitAttributeType type, float value)
    {
        Type = type;
        Value = value;
    }
}
