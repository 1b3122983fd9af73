using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The energy popup: one exchange tile, one advertisement tile and a close button.</summary>
public sealed partial class PurchaseEnergyHudView : BaseHud
{
    private Button _closeButton = null!;
    private ShopProductView _productExchange = null!;
    private ShopProductView _productAds = null!;

    public Button CloseButon => _closeButton;

    public ShopProductView ProductExchange => _productExchange;

    public ShopProductView ProductAds => _productAds;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
