/*
 * Checks that an IAP manager with no store behind it quotes "0" for configured and unknown
 * products alike, and raises none of its events when a purchase or a restore is requested.
 */
using Game.Config;
using Game.Managers;

namespace Game.Tests.Ads;

public sealed class IAPManagerTests
{
    [Fact]
    public void Without_a_store_every_price_reads_0_and_requests_raise_nothing()
    {
        var iap = new IAPManager();
        // One counter serves all six events; the handlers go on before Initialize so that an event
        // raised there would count too.
        int events = 0;
        iap.ON_PURCHASE_CLICKED += () => events++;
        iap.ON_PURCHASE_FAILED += _ => events++;
        iap.ON_PURCHASE_PROCESS_COMPLETE += () => events++;
        iap.ON_RESTORE_PURCHASES += () => events++;
        iap.ON_RESTORE_PURCHASES_END += _ => events++;
        iap.ON_PRODUCT_PURCHASED += _ => events++;
        var config = GameConfig.Load();

        iap.Initialize(config);
        var prices = config.ShopProductsIAPMap.Keys.Select(iap.GetPrice).Append(iap.GetPrice("unknown")).ToList();
        iap.OnPurchaseClicked(config.ShopProductsIAPMap.Keys.First());
        iap.RestorePurchases();

        Assert.NotEmpty(config.ShopProductsIAPMap);
        Assert.All(prices, price => Assert.Equal("0", price));
        Assert.Equal(0, events);
    }
}
