/*
 * Adds a price in resources; data must set ProductType to ResourcesExchange, as the inherited
 * default fails validation.
 */
namespace Game.Config;

public sealed class ShopProductExchangeConfig : ShopProductConfig
{
    public ResourceInfo Price;
}
