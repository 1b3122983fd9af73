/*
 * Pairs an attribute type with its value; two are equal when both match.
 */
namespace Game.Config;

public record struct AttributeInfo
{
    public AttributeType Type;
    public float Value;

    public AttributeInfo(AttributeType type, float value)
    {
        Type = type;
        Value = value;
    }
}
