using Game.Config;

namespace Game.Ability;

/// <summary>A battle ability on offer or in play; <see cref="Count"/> is its level.</summary>
public sealed class AbilityModel
{
    public AbilityType Type;
    public int Count;
    public string Label;
    public string Icon;
    public UnitAttributeInfo AttributeInfo;

    public AbilityModel(AbilityConfig config)
    {
        Type = config.Type;
        Count = config.Count;
        Label = config.Label;
        Icon = config.Icon;
        AttributeInfo = config.AttributeInfo;
    }
}
