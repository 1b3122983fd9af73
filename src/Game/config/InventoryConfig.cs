namespace Game.Config;

/// <summary>Base of everything the player can own. Icons name sprites of the game's sprite set.</summary>
public abstract class InventoryConfig : ConfigAsset
{
    public string Label = "";
    public string Icon = "";
    public InventoryCategory Category = InventoryCategory.Cloth;
}
