namespace Game.Config;

public sealed class AbilityConfig : ConfigAsset
{
    public AbilityType Type = AbilityType.Magnet;
    public string Label = "";
    public string Icon = "";
    public int Count = 1;

    /// <summary>Added to the player's attribute of the same type per level of the ability.</summary>
    public UnitAttributeInfo AttributeInfo;
}
