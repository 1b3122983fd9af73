/*
 * Builds the energy popup from the shared Dialog frame and two ShopProductView tiles, whose offers
 * come from the game config. The view keeps both tiles and the close button, and the popup is
 * returned hidden.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class PurchaseEnergyHudView
{
    /// <summary>The energy popup: a line about the restore and two tiles, the gem exchange and the free offer.</summary>
    public static PurchaseEnergyHudView Build(Scene scene, Transform parent, GameConfig config)
    {
        var (root, panel, close) = Dialog.Build(scene, parent, "PurchaseEnergyHud", "ENERGY", new Vector2(900f, 900f));

        var hint = InterfaceParts.Span(scene, "Hint", panel, new Vector2(0.06f, 0.7f), new Vector2(0.94f, 0.82f));
        InterfaceParts.Text(hint, "Energy comes back over time. Need it now?", InterfaceSizes.Caption, Palette.MutedText);

        // The tiles mirror each other about the middle: 0.06 to 0.48 and 0.52 to 0.94, both ending
        // at 0.66, just under the hint that starts at 0.7.
        var exchange = ShopProductView.Build(scene, InterfaceParts.Span(scene, "Exchange", panel, new Vector2(0.06f, 0.07f), new Vector2(0.48f, 0.66f)), config.EnergyExchangeProduct);
        var ads = ShopProductView.Build(scene, InterfaceParts.Span(scene, "Ads", panel, new Vector2(0.52f, 0.07f), new Vector2(0.94f, 0.66f)), config.EnergyAdsProduct);

        // First focus goes to the exchange tile, and is skipped when that tile has no button.
        if (exchange.Button != null) Dialog.FocusFirst(root, exchange.Button);

        var view = root.GameObject.AddComponent<PurchaseEnergyHudView>();
        view._closeButton = close;
        view._productExchange = exchange;
        view._productAds = ads;
        root.GameObject.SetActive(false);
        return view;
    }
}
