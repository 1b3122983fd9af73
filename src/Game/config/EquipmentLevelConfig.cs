namespace Game.Config;

/// <summary>One upgrade level of a weapon or cloth: what it costs and the attributes it gives.</summary>
public sealed class EquipmentLevelConfig
{
    public int Price;
    public List<AttributeInfo> Attributes = [];
}
