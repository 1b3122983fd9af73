namespace Game.UI.Hud;

/// <summary>The shop page: real-money tiles, exchange tiles and one advertisement tile.</summary>
public sealed partial class ShopHudView : BaseHud
{
    private ShopProductView[] _productsIAP = [];
    private ShopProductView[] _productsExchange = [];
    private ShopProductView _productAds = null!;

    public ShopProductView[] ProductsIAP => _productsIAP;

    public ShopProductView[] ProductsExchange => _productsExchange;

    public ShopProductView ProductAds => _productAds;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
