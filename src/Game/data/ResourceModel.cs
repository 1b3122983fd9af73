/*
 * Inventory item for a resource: the type comes from its config, the amount from the caller.
 */
using Game.Config;
using Game.Inventory;

namespace Game.Resource;

public sealed class ResourceModel : InventoryModel
{
    public ResourceItemType ResourceType;
    public int Amount;

    public ResourceModel(ResourceConfig config, int amount)
        : base(config)
    {
        ResourceType = config.ResourceType;
        Amount = amount;
    }
}
