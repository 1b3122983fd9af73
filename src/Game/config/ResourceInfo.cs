/*
 * Pairs a resource type with an amount, for rewards, prices and level drops alike.
 */
namespace Game.Config;

public record struct ResourceInfo
{
    public ResourceItemType ResourceType;
    public int Amount;

    public ResourceInfo(ResourceItemType resourceType, int amount)
    {
        ResourceType = resourceType;
        Amount = amount;
    }
}
