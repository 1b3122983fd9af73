using Core;
using Game.Config;

namespace Game.Inventory;

/// <summary>Something the player owns, as the screens show it.</summary>
public class InventoryModel : Observable
{
    public InventoryCategory Category;
    public string Label;
    public string Icon;

    public InventoryModel(InventoryConfig config)
    {
        Category = config.Category;
        Label = config.Label;
        Icon = config.Icon;
    }
}
