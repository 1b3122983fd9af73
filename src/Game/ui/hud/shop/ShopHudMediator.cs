/*
 * Registers the shop's usable tiles by product ID and routes each click by product type. Show
 * fills the tiles through Add, then listens for finished purchases and balance changes; Hide
 * reverses this and empties the map. Real-money clicks only start a purchase, and the reward
 * follows in OnProductPurchased. Exchanges settle within the click, while the advertisement reward
 * waits for a callback. Balance changes come back through OnObjectChanged, which redraws the
 * exchange tiles.
 */
using System.Globalization;
using Core;
using Game.Audio;
using Game.Config;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The shop page: real-money offers go to the purchase manager, exchanges trade one resource for another
/// at once, and the advertisement offer grants its reward only when the network reports the video watched.
/// </summary>
public sealed class ShopHudMediator : Mediator<ShopHudView>, IObserver
{
    private const string _priceFormat = "{0} {1}";
    private const string _freeWord = "FREE";

    [Inject] private MenuManager _menuManager = null!;
    [Inject] private IAPManager _IAPManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private SoundManager _soundManager = null!;

    /// <summary>
    /// The tiles set up by Add, by product ID. Clicks and finished purchases look their tile up
    /// here, and Hide unsubscribes through it, so IDs must be unique across the three groups of
    /// tiles.
    /// </summary>
    private readonly Dictionary<string, ShopProductView> _productMap = [];

    protected override void Show()
    {
        SetProductsIAP();
        SetProductsExchange();
        SetProductAds();
        _IAPManager.ON_PRODUCT_PURCHASED += OnProductPurchased;
        _menuManager.Model.AddObserver(this);
        // Draws the starting state, without waiting for the first balance change.
        ShowAffordable();
    }

    protected override void Hide()
    {
        _menuManager.Model.RemoveObserver(this);
        _IAPManager.ON_PRODUCT_PURCHASED -= OnProductPurchased;
        // Without this, a reopened page would handle each click twice, and one press on an
        // exchange could pay twice.
        foreach (var tile in _productMap.Values) tile.ON_CLICK -= OnProductClick;
        _productMap.Clear();
    }

    public void SetProductsIAP()
    {
        foreach (var tile in View.ProductsIAP)
        {
            if (tile.Config == null) continue;
            string id = tile.Config.ID;
            // A tile whose product the config does not list is skipped before Add, so it gets no
            // price and no click handler.
            if (!_config.ShopProductsIAPMap.ContainsKey(id))
            {
                Log.Warning("Product " + id + " not added to the GameConfig");
                continue;
            }
            // The store's price text is shown as the manager gives it, without the icon that Price
            // puts in front.
            Add(tile, _IAPManager.GetPrice(id), Amount(tile.Config.Reward));
        }
    }

    public void SetProductsExchange()
    {
        foreach (var tile in View.ProductsExchange)
        {
            // The type test also drops tiles with no config, as null matches no type.
            if (tile.Config is not ShopProductExchangeConfig exchange) continue;
            Add(tile, Price(exchange.Price.Amount.ToString(CultureInfo.InvariantCulture)), Amount(exchange.Reward));
        }
    }

    public void SetProductAds()
    {
        var tile = View.ProductAds;
        if (tile.Config != null) Add(tile, Price(_freeWord), Amount(tile.Config.Reward));
    }

    public void OnProductClick(string productID)
    {
        if (!_productMap.TryGetValue(productID, out var tile) || tile.Config == null) return;
        // A product type without a case here is ignored.
        switch (tile.Config.ProductType)
        {
            case ShopProductType.ResourcesForRealMoney: _IAPManager.OnPurchaseClicked(productID); break;
            case ShopProductType.ResourcesExchange: TryExchange(tile); break;
            case ShopProductType.ResourcesForAds: OnRewardedWatched(); break;
        }
    }

    /// <summary>Pays in cash or pink gems when the balance covers the price (asking for a video on the
    /// side), then grants the reward; any other price, or too little, does nothing.</summary>
    public void TryExchange(ShopProductView product)
    {
        if (product.Config is not ShopProductExchangeConfig exchange) return;
        var model = _menuManager.Model;
        var price = exchange.Price;
        // Covers accepts only cash and pink gems, so past this line the else branch below can only
        // mean pink gems. An exact balance is enough: 500 cash pays a price of 500 and leaves 0.
        if (!Affordance.Covers(model, price)) return;
        RewardAds.PlayOnTheSide();
        if (price.ResourceType == ResourceItemType.Cash) model.Cash -= price.Amount;
        else model.Gems -= price.Amount;
        model.SaveResource(exchange.Reward.ResourceType, exchange.Reward.Amount);
        _soundManager.Play(GameSound.Purchase);
    }

    /// <summary>Grants the advertisement tile's reward once per video the network reports watched.</summary>
    public void OnRewardedWatched()
    {
        Log.Info("Shop: rewarded video requested");
        var reward = View.ProductAds.Config?.Reward;
        // A tile without a config has no reward to give, so no video is requested.
        if (reward == null) return;
        // The callback captures these locals and the reward read above, so the grant does not look
        // at the view or the tile map, which Hide empties, when it finally runs.
        var model = _menuManager.Model;
        var sounds = _soundManager;
        RewardedVideo.Request(() =>
        {
            model.SaveResource(reward.Value.ResourceType, reward.Value.Amount);
            sounds.Play(GameSound.Purchase);
        });
    }

    /// <summary>
    /// Grants what the tile's config promises, since the event carries only the ID. An ID that Show
    /// did not register, such as one missing from the config, is logged and grants nothing.
    /// </summary>
    public void OnProductPurchased(string productID)
    {
        if (!_productMap.TryGetValue(productID, out var tile) || tile.Config == null)
        {
            Log.Warning("Purchased product " + productID + " has no tile in the shop");
            return;
        }
        _menuManager.Model.SaveResource(tile.Config.Reward.ResourceType, tile.Config.Reward.Amount);
        _soundManager.Play(GameSound.Purchase);
    }

    /// <summary>The balance changed: the exchanges show whether it pays for them.</summary>
    public void OnObjectChanged(IObservable observable) => ShowAffordable();

    /// <summary>
    /// Only exchange tiles are marked, as the other offers are not paid from the balance. The test
    /// is the one TryExchange makes, so the look and the click agree.
    /// </summary>
    private void ShowAffordable()
    {
        foreach (var tile in View.ProductsExchange)
            if (tile.Config is ShopProductExchangeConfig exchange) tile.ShowAvailable(Affordance.Covers(_menuManager.Model, exchange.Price));
    }

    /// <summary>
    /// Callers must have checked that the tile has a config, because its ID is read here without a
    /// test. Each call adds one click subscription, which Hide takes off again.
    /// </summary>
    private void Add(ShopProductView tile, string price, string reward)
    {
        _productMap[tile.Config!.ID] = tile;
        tile.Initialize(price, reward);
        tile.ON_CLICK += OnProductClick;
    }

    private static string Price(string amount) => string.Format(CultureInfo.InvariantCulture, _priceFormat, GameConstants.CashIcon, amount);

    private static string Amount(ResourceInfo reward) => reward.Amount.ToString(CultureInfo.InvariantCulture);
}
