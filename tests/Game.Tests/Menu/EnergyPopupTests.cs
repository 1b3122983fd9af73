/*
 * Drives the energy purchase popup inside a whole menu world, from the tap that opens it to the
 * player's saved energy. Popup() builds and opens the world, waits for the ads and taps the stats
 * bar's add button, and the caller then owns the world and disposes it. The tests tap the gem
 * exchange, the free video offer or the close button and compare the model before and after. The
 * exchange and free offer tests also load the model again, so a change held only in memory would
 * fail them.
 */
using Game.Ads;
using Game.Config;
using Game.Domain;
using Game.Tests.Ads;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class EnergyPopupTests
{
    /// <summary>
    /// The menu has to be open before the stats bar's button can be tapped, and the ads are waited
    /// for first so that an offer tapped by a test meets a ready ads manager. Passing ads replaces
    /// the settings of the simulated networks.
    /// </summary>
    private static (MenuWorld World, PurchaseEnergyHudView Popup) Popup(AdSettings? ads = null)
    {
        var world = new MenuWorld(prefs => prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode), ads);
        world.Open();
        world.WaitForAds();
        world.Tap(world.View<StatsHudView>().GameStats.AddEnergyButton);
        return (world, world.View<PurchaseEnergyHudView>());
    }

    /// <summary>
    /// The rows sit on both sides of the price: 10 gems pay for the exchange and 9 do not, so they
    /// hold only while the configured price is 10.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_gem_exchange_refills_energy_when_the_gems_cover_it(int gems, bool exchanges)
    {
        var (world, popup) = Popup();
        using (world)
        {
            var offer = world.Config.EnergyExchangeProduct;
            var model = world.Menu.Model;
            model.Gems = gems;
            int energy = model.Energy;
            // Counted before the tap, so the last assertion shows that an exchange asks for no
            // rewarded video, whether it succeeds or not.
            int requests = world.RewardedRequests;

            world.Tap(popup.ProductExchange.Button!);

            Assert.Equal(exchanges ? gems - offer.Price.Amount : gems, model.Gems);
            Assert.Equal(exchanges ? energy + offer.Reward.Amount : energy, model.Energy);
            Assert.Equal(model.Energy, GameModel.Load(world.Config).Energy);
            Assert.Equal(requests, world.RewardedRequests);
        }
    }

    [Fact]
    public void An_exchange_priced_in_cash_does_nothing_whatever_the_balance()
    {
        var (world, popup) = Popup();
        using (world)
        {
            // The price is changed on the config the open popup already holds, so the tap itself
            // has to read the new currency.
            var config = (ShopProductExchangeConfig)popup.ProductExchange.Config!;
            config.Price = new ResourceInfo(ResourceItemType.Cash, 10);
            var model = world.Menu.Model;
            // A million against a price of 10 rules out a short balance as the reason nothing
            // happens.
            model.Cash = 1_000_000;
            int energy = model.Energy;

            world.Tap(popup.ProductExchange.Button!);

            Assert.Equal((1_000_000, energy), (model.Cash, model.Energy));
        }
    }

    [Fact]
    public void The_free_offer_asks_the_ads_manager_then_the_router_and_only_the_routers_reward_grants_the_energy()
    {
        var (world, popup) = Popup();
        using (world)
        {
            var model = world.Menu.Model;
            int energy = model.Energy;
            int requests = world.RewardedRequests;

            world.Tap(popup.ProductAds.Button!);

            // First stage: the tap has logged one watched video and made one request, yet the
            // energy is still the old one.
            Assert.Contains("Rewarded watched", world.Messages);
            Assert.Equal(requests + 1, world.RewardedRequests);
            Assert.Equal(energy, model.Energy);

            // Second stage: the world runs until the router's own message arrives, and by then the
            // reward is both in the model and saved.
            Assert.True(world.RunUntil(() => world.Messages.Contains("视频播放成功")));
            Assert.Equal(energy + world.Config.EnergyAdsProduct.Reward.Amount, model.Energy);
            Assert.Equal(model.Energy, GameModel.Load(world.Config).Energy);
        }
    }

    [Fact]
    public void The_free_offer_grants_nothing_when_the_routers_network_has_no_video()
    {
        // A fill of 0 leaves the router's network without a video, and the 600 steps after the tap
        // give a late reward time to show up.
        var (world, popup) = Popup(AdStage.Defaults(tradPlusFill: 0f));
        using (world)
        {
            int energy = world.Menu.Model.Energy;

            world.Tap(popup.ProductAds.Button!);
            world.Step(600);

            Assert.Equal(energy, world.Menu.Model.Energy);
        }
    }

    [Fact]
    public void The_popup_shows_its_offers_and_closes_with_its_button()
    {
        var (world, popup) = Popup();
        using (world)
        {
            var offer = world.Config.EnergyExchangeProduct;
            Assert.Equal($"<sprite=0> {offer.Price.Amount}", popup.ProductExchange.PriceText!.Text);
            Assert.Equal($"{offer.Reward.Amount}", popup.ProductExchange.RewardText!.Text);
            Assert.Equal("<sprite=0> FREE", popup.ProductAds.PriceText!.Text);

            world.Tap(popup.CloseButon);

            Assert.False(popup.GameObject.ActiveSelf);
            Assert.False(world.Huds.IsShowed<PurchaseEnergyHudMediator>());
            // The same view object is checked again after the second tap, so closing must leave
            // the popup fit to be shown again.
            world.Tap(world.View<StatsHudView>().GameStats.AddEnergyButton);
            Assert.True(popup.GameObject.ActiveSelf);
        }
    }
}
