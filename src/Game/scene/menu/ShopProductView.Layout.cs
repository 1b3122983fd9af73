using System.Numerics;
using Engine;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class ShopProductView
{
    /// <summary>A tile for <paramref name="config"/>: the offer's name, the picture of what it gives with the
    /// amount, and a price button (gold; green for a free offer) whose icon is the price's resource.</summary>
    public static ShopProductView Build(Scene scene, RectTransform area, ShopProductConfig config)
    {
        MenuParts.Panel(area, MenuLook.SlateLight);
        // Narrow tiles break a long name onto a second line.
        var name = MenuParts.Top(scene, "Name", area, 92f, 12f, 12f);
        var nameText = MenuParts.Text(name, config.Name, InterfaceSizes.Caption, Palette.MutedText, bold: true);
        nameText.WordWrap = true;
        nameText.LineSpacing = 1.1f;

        var picture = MenuParts.Span(scene, "Picture", area, new Vector2(0.2f, 0.5f), new Vector2(0.8f, 0.76f));
        MenuParts.Icon(picture, ResourceIcons.Of(config.Reward.ResourceType));
        var reward = MenuParts.Span(scene, "Reward", area, new Vector2(0.05f, 0.33f), new Vector2(0.95f, 0.5f));
        var rewardText = MenuParts.Text(reward, "", InterfaceSizes.Header, Palette.Text, bold: true);

        var priceRect = MenuParts.Span(scene, "Price", area, new Vector2(0.08f, 0.05f), new Vector2(0.92f, 0.28f));
        var free = config.ProductType == ShopProductType.ResourcesForAds;
        var (button, _) = MenuParts.Button(scene, priceRect, free ? MenuLook.GemGreen : Palette.Gold);
        var priceIcons = config switch
        {
            ShopProductExchangeConfig exchange => ResourceIcons.SetOf(exchange.Price.ResourceType),
            _ when free => ResourceIcons.AdsSet,
            _ => null,
        };
        var priceText = MenuParts.Text(MenuParts.Fill(scene, "Text", priceRect, 12f, 12f, 6f, 14f), "", InterfaceSizes.Body, MenuLook.GoldText, bold: true, icons: priceIcons);

        var view = area.GameObject.AddComponent<ShopProductView>();
        view._config = config;
        view._button = button;
        view._rewardText = rewardText;
        view._priceText = priceText;
        return view;
    }
}
