/*
 * Drives the shop page of a menu world and checks what the exchange, advertisement and real-money
 * tiles do to the player's balances and to the saved record. Each test opens its own world through
 * Shop and disposes of it at the end. The exchange tests then rewrite the first exchange tile
 * through Exchange and set the balances on the live model before tapping. Where saving matters,
 * the result is read from that model and again from a GameModel loaded afresh. The video tests
 * also have to run the world on, because a press alone pays nothing.
 */
using Game.Ads;
using Game.Config;
using Game.Domain;
using Game.Tests.Ads;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class ShopTests
{
    /// <summary>A menu on the shop page whose rewarded videos come from TradPlus.</summary>
    private static MenuWorld Shop(AdSettings? ads = null)
    {
        var world = new MenuWorld(prefs => prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode), ads);
        world.Open();
        world.WaitForAds();
        // The button array is indexed by the numeric value of MenuHudType, so the order of the
        // enum and the order of the buttons must agree.
        world.Tap(world.View<MenuButtonsHudView>().Buttons[(int)MenuHudType.Shop].Button);
        world.Settle();
        return world;
    }

    /// <summary>
    /// Changes the configuration object the first tile already holds instead of giving it a new
    /// one, so the same offer in the world's game data changes with it. Nothing is redrawn here: a
    /// test that looks at the tile's colours has to call SetChanged on the model afterwards.
    /// </summary>
    private static ShopProductView Exchange(MenuWorld world, ResourceInfo price, ResourceInfo reward)
    {
        var tile = world.View<ShopHudView>().ProductsExchange[0];
        var config = (ShopProductExchangeConfig)tile.Config!;
        config.Price = price;
        config.Reward = reward;
        return tile;
    }

    /// <summary>
    /// The two rows sit on either side of the price of 100: with 100 cash the exchange leaves 0
    /// cash and 7 gems, with 99 both balances stay as they were.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void A_cash_exchange_goes_through_with_exactly_its_price_and_not_below(int cash, bool exchanges)
    {
        using var world = Shop();
        var tile = Exchange(world, new ResourceInfo(ResourceItemType.Cash, 100), new ResourceInfo(ResourceItemType.GemsPink, 7));
        var model = world.Menu.Model;
        model.Cash = cash;
        model.Gems = 0;
        int requests = world.RewardedRequests;
        // The balances above were set on the live model only, so the stored record is read before
        // the tap to know what a refused exchange must leave behind.
        var before = GameModel.Load(world.Config);

        world.Tap(tile.Button!);

        Assert.Equal(exchanges ? 0 : 99, model.Cash);
        Assert.Equal(exchanges ? 7 : 0, model.Gems);
        // An exchange that goes through also asks for one rewarded video, a refused one for none.
        // The count is compared with the one taken before the tap, as opening the shop may already
        // have made requests.
        Assert.Equal(requests + (exchanges ? 1 : 0), world.RewardedRequests);
        // A refused exchange saves nothing: the stored record keeps what it had before the tap.
        var saved = GameModel.Load(world.Config);
        Assert.Equal(exchanges ? (0, 7) : (before.Cash, before.Gems), (saved.Cash, saved.Gems));
    }

    /// <summary>
    /// The price is 50 pink gems, so 49 is the highest balance that still greys the tile and 50 the
    /// lowest that turns it gold. Each balance is followed by SetChanged, which tells the observers
    /// to look at the model again.
    /// </summary>
    [Fact]
    public void An_exchange_the_balance_does_not_cover_shows_as_unavailable_until_it_does()
    {
        using var world = Shop();
        var tile = Exchange(world, new ResourceInfo(ResourceItemType.GemsPink, 50), new ResourceInfo(ResourceItemType.Cash, 7));
        var model = world.Menu.Model;
        var face = tile.Button!.TargetGraphic!;

        model.Gems = 49;
        model.SetChanged();
        Assert.Equal(Palette.Unavailable, face.Color);
        Assert.Equal(Palette.UnavailableText, tile.PriceText!.Color);

        model.Gems = 50;
        model.SetChanged();
        Assert.Equal(Palette.Gold, face.Color);
        Assert.Equal(Palette.GoldText, tile.PriceText.Color);
    }

    /// <summary>
    /// With a price of 20 and a reward of 500, 25 gems become 5 and 3 cash become 503.
    /// </summary>
    [Fact]
    public void A_gem_exchange_pays_in_pink_gems()
    {
        using var world = Shop();
        var tile = Exchange(world, new ResourceInfo(ResourceItemType.GemsPink, 20), new ResourceInfo(ResourceItemType.Cash, 500));
        var model = world.Menu.Model;
        model.Gems = 25;
        model.Cash = 3;

        world.Tap(tile.Button!);

        Assert.Equal((5, 503), (model.Gems, model.Cash));
        Assert.Equal(503, GameModel.Load(world.Config).Cash);
    }

    /// <summary>
    /// The price of 20 takes the gems to 0, and they stay there: the 50 green gems are not added to
    /// the pink balance, nor do they reach cash or energy. The saved record must show the payment
    /// too.
    /// </summary>
    [Fact]
    public void A_green_gem_reward_is_paid_for_but_adds_nothing()
    {
        using var world = Shop();
        var tile = Exchange(world, new ResourceInfo(ResourceItemType.GemsPink, 20), new ResourceInfo(ResourceItemType.GemsGreen, 50));
        var model = world.Menu.Model;
        model.Gems = 20;
        int cash = model.Cash, energy = model.Energy;

        world.Tap(tile.Button!);

        Assert.Equal((0, cash, energy), (model.Gems, model.Cash, model.Energy));
        Assert.Equal(0, GameModel.Load(world.Config).Gems);
    }

    /// <summary>
    /// Compares by reference, not by value, so a tile holding an equal copy of an offer fails.
    /// Other tests rely on this sharing when they edit an offer through its tile.
    /// </summary>
    [Fact]
    public void The_tiles_hold_the_offers_of_the_game_data_the_game_installed()
    {
        using var world = Shop();
        var shop = world.View<ShopHudView>();
        var popup = world.View<PurchaseEnergyHudView>();
        var config = world.Config;

        Assert.Same(GameServices.Of(world.Scene).Config, config);
        Assert.All(config.ShopProductsIAPMap.Values.Zip(shop.ProductsIAP), pair => Assert.Same(pair.First, pair.Second.Config));
        Assert.All(config.ShopExchangeProducts.Zip(shop.ProductsExchange), pair => Assert.Same(pair.First, pair.Second.Config));
        // Zip stops at the end of the shorter sequence, so the pairs above would pass with tiles
        // or offers left over; equal counts rule that out.
        Assert.Equal((config.ShopProductsIAPMap.Count, config.ShopExchangeProducts.Count), (shop.ProductsIAP.Length, shop.ProductsExchange.Length));
        Assert.Same(config.ShopAdsProduct, shop.ProductAds.Config);
        Assert.Same(config.EnergyExchangeProduct, popup.ProductExchange.Config);
        Assert.Same(config.EnergyAdsProduct, popup.ProductAds.Config);
    }

    /// <summary>
    /// A price carries the icon tag in front of its number, while a reward is the bare number in
    /// invariant format. The advertisement tile uses the same icon tag with FREE in place of an
    /// amount.
    /// </summary>
    [Fact]
    public void The_exchange_tiles_show_their_price_with_the_price_icon_and_their_reward()
    {
        using var world = Shop();
        var shop = world.View<ShopHudView>();

        for (int i = 0; i < shop.ProductsExchange.Length; i++)
        {
            var config = world.Config.ShopExchangeProducts[i];
            Assert.Equal($"<sprite=0> {config.Price.Amount}", shop.ProductsExchange[i].PriceText!.Text);
            Assert.Equal(config.Reward.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.ProductsExchange[i].RewardText!.Text);
        }
        Assert.Equal("<sprite=0> FREE", shop.ProductAds.PriceText!.Text);
    }

    [Fact]
    public void Real_money_tiles_show_the_stores_price_zero_and_a_press_changes_nothing()
    {
        using var world = Shop();
        var shop = world.View<ShopHudView>();
        var model = world.Menu.Model;
        // Taken as a tuple so that one comparison after the press covers all three balances.
        var before = (model.Cash, model.Gems, model.Energy);

        Assert.All(shop.ProductsIAP, tile => Assert.Equal("0", tile.PriceText!.Text));
        world.Tap(shop.ProductsIAP[0].Button!);

        Assert.Equal(before, (model.Cash, model.Gems, model.Energy));
        Assert.Equal("", world.View<PurchaseHudView>().InfoText.Text);
        Assert.False(world.View<PurchaseHudView>().BackgroundImage.ActiveSelf);
    }

    [Fact]
    public void A_real_money_tile_missing_from_the_configuration_is_left_inert_with_a_warning()
    {
        using var world = Shop();
        var tile = world.View<ShopHudView>().ProductsIAP[1];
        // Read before the removal, because it is both the key to remove and the text expected in
        // the warning.
        string id = tile.Config!.ID;
        world.Config.ShopProductsIAPMap.Remove(id);
        // Blanks the texts left from the first opening; otherwise the old price would still stand
        // there and the check for an empty one could not tell a skipped tile from a filled one.
        tile.Initialize("", "");

        world.Reopen<ShopHudMediator>();

        Assert.Contains($"Product {id} not added to the GameConfig", world.Messages);
        Assert.Equal("", tile.PriceText!.Text);
        // The neighbouring tile still gets its price, so one missing product does not stop the
        // others from being set up.
        Assert.Equal("0", world.View<ShopHudView>().ProductsIAP[0].PriceText!.Text);
    }

    [Fact]
    public void A_completed_real_money_purchase_grants_its_tiles_reward()
    {
        using var world = Shop();
        var tile = world.View<ShopHudView>().ProductsIAP[0];
        int gems = world.Menu.Model.Gems;

        // Raises the purchase event directly with the tile's product ID, so the test covers the
        // path from that event to the balance and the saved record without pressing the tile.
        Events.Raise(world.Purchases, "ON_PRODUCT_PURCHASED", tile.Config!.ID);

        Assert.Equal(gems + tile.Config.Reward.Amount, world.Menu.Model.Gems);
        Assert.Equal(gems + tile.Config.Reward.Amount, GameModel.Load(world.Config).Gems);
    }

    [Fact]
    public void The_advertisement_offer_grants_its_reward_once_per_video_the_network_pays_for()
    {
        using var world = Shop();
        // Reopening returns the mediator, whose click handler can then be called twice in a row
        // without the frames a tap might take.
        var shop = world.Reopen<ShopHudMediator>();
        var tile = world.View<ShopHudView>().ProductAds;
        var model = world.Menu.Model;
        int cash = model.Cash;
        int requests = world.RewardedRequests;

        // Both presses come before the first video covers the screen.
        shop.OnProductClick(tile.Config!.ID);
        shop.OnProductClick(tile.Config.ID);
        Assert.Equal(requests + 2, world.RewardedRequests);
        Assert.Equal(cash, model.Cash);

        // Waits for both conditions: the success line in the log and the end of the break, so the
        // count below is taken with no video on screen.
        Assert.True(world.RunUntil(() => !Game.Ads.Networks.AdNetworks.Of(world.Scene).IsShowingBreak && world.Messages.Contains("视频播放成功")));
        int paid = world.Messages.Count(m => m == "视频播放成功");
        // Two requests went out but one video paid, so the reward is added once; the sum below
        // uses the count of success lines rather than the number of presses.
        Assert.Equal(1, paid);
        Assert.Equal(cash + paid * tile.Config.Reward.Amount, model.Cash);
        Assert.Equal(model.Cash, GameModel.Load(world.Config).Cash);
    }

    /// <summary>
    /// Two ways to earn nothing: in the first row the network has a fill of 1 but its pay-out is
    /// switched off, in the second pay-out is on but the fill is 0.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void The_advertisement_offer_grants_nothing_when_the_network_does_not_pay(bool paysOut, float fill)
    {
        var ads = AdStage.Defaults(tradPlusFill: fill);
        ads.TradPlus.Simulation.RewardPaysOut = paysOut;
        using var world = Shop(ads);
        var model = world.Menu.Model;
        int cash = model.Cash;

        world.Tap(world.View<ShopHudView>().ProductAds.Button!);
        // The world has to run on before the checks, since an unchanged balance straight after the
        // tap would prove nothing.
        world.Step(600);

        Assert.Equal(cash, model.Cash);
        Assert.DoesNotContain("视频播放成功", world.Messages);
    }
}
