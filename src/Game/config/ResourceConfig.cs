/*
 * Ties an inventory item to the resource type that keys it in GameConfig.ResourcesMap.
 */
namespace Game.Config;

public sealed class ResourceConfig : InventoryConfig
{
    public ResourceItemType ResourceType = ResourceItemType.Cash;

    public ResourceConfig() => Category = InventoryCategory.Resource;
}
