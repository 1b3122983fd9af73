/*
 * Says how a product is paid for; validation fixes the value for exchange and IAP products.
 */
namespace Game.Config;

public enum ShopProductType
{
    ResourcesForRealMoney = 0,
    ResourcesExchange = 1,
    ResourcesForAds = 2,
}
