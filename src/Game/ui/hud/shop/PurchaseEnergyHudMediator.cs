using System.Globalization;
using Core;
using Game.Audio;
using Game.Config;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The energy popup. Its exchange takes pink gems only. Its advertisement offer runs in two stages: the
/// ads manager reports a video watched, which asks the ad router for the real video, and only the
/// router's success grants the energy.
/// </summary>
public sealed class PurchaseEnergyHudMediator : Mediator<PurchaseEnergyHudView>, IObserver
{
    private const string _priceFormat = "{0} {1}";
    private const string _freeWord = "FREE";

    [Inject] private HudManager _hudManager = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private MenuManager _menuManager = null!;
    [Inject] private SoundManager _soundManager = null!;

    private readonly Dictionary<string, ShopProductView> _productMap = [];

    protected override void Show()
    {
        SetProductExchange();
        SetProductAds();
        View.CloseButon.Click += OnCloseButtonClick;
        _adsManager.ON_REWARDED_WATCHED += OnRewardedWatched;
        _menuManager.Model.AddObserver(this);
        OnObjectChanged(_menuManager.Model);
    }

    protected override void Hide()
    {
        _menuManager.Model.RemoveObserver(this);
        View.CloseButon.Click -= OnCloseButtonClick;
        _adsManager.ON_REWARDED_WATCHED -= OnRewardedWatched;
        foreach (var tile in _productMap.Values) tile.ON_CLICK -= OnProductClick;
        _productMap.Clear();
    }

    public void SetProductExchange()
    {
        var tile = View.ProductExchange;
        if (tile.Config is ShopProductExchangeConfig exchange)
            Add(tile, Price(exchange.Price.Amount.ToString(CultureInfo.InvariantCulture)), Amount(exchange.Reward));
    }

    public void SetProductAds()
    {
        var tile = View.ProductAds;
        if (tile.Config != null) Add(tile, Price(_freeWord), Amount(tile.Config.Reward));
    }

    public void OnCloseButtonClick() => _hudManager.HideSingle();

    /// <summary>The balance changed: the exchange shows whether the pink gems pay for it.</summary>
    public void OnObjectChanged(IObservable observable)
    {
        if (View.ProductExchange.Config is ShopProductExchangeConfig exchange)
            View.ProductExchange.ShowAvailable(Affordable(exchange));
    }

    public void OnProductClick(string productID)
    {
        if (!_productMap.TryGetValue(productID, out var tile) || tile.Config == null) return;
        switch (tile.Config.ProductType)
        {
            case ShopProductType.ResourcesExchange: TryExchange(tile); break;
            case ShopProductType.ResourcesForAds: _adsManager.ShowRewarded(); break;
        }
    }

    /// <summary>Pays in pink gems when they cover the price, then grants the reward; no video is asked for.</summary>
    public void TryExchange(ShopProductView product)
    {
        if (product.Config is not ShopProductExchangeConfig exchange) return;
        if (!Affordable(exchange)) return;
        var model = _menuManager.Model;
        model.Gems -= exchange.Price.Amount;
        model.SaveResource(exchange.Reward.ResourceType, exchange.Reward.Amount);
        _soundManager.Play(GameSound.Purchase);
    }

    /// <summary>This popup trades pink gems only, and only when they cover the price.</summary>
    private bool Affordable(ShopProductExchangeConfig exchange) =>
        exchange.Price.ResourceType == ResourceItemType.GemsPink && Affordance.Covers(_menuManager.Model, exchange.Price);

    public void OnRewardedWatched()
    {
        Log.Info("Energy popup: rewarded video watched, asking the ad router");
        var reward = View.ProductAds.Config?.Reward;
        if (reward == null) return;
        var model = _menuManager.Model;
        var sounds = _soundManager;
        RewardedVideo.Request(() =>
        {
            model.SaveResource(reward.Value.ResourceType, reward.Value.Amount);
            sounds.Play(GameSound.Purchase);
        });
    }

    private void Add(ShopProductView tile, string price, string reward)
    {
        _productMap[tile.Config!.ID] = tile;
        tile.Initialize(price, reward);
        tile.ON_CLICK += OnProductClick;
    }

    private static string Price(string amount) => string.Format(CultureInfo.InvariantCulture, _priceFormat, GameConstants.CashIcon, amount);

    private static string Amount(ResourceInfo reward) => reward.Amount.ToString(CultureInfo.InvariantCulture);
}
