namespace Game.Config;

public sealed class ClothConfig : EquipmentConfig
{
    public ClothElementType ClothType = ClothElementType.Helmet;

    /// <summary>Name of the mesh worn on the character in this slot.</summary>
    public string Mesh = "";

    public ClothConfig() => Category = InventoryCategory.Cloth;
}
