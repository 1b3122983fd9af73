using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class ShopProductView
{
    /// <summary>A tile for <paramref name="config"/>: the offer's name, the picture of what it gives with the
    /// amount, and a price button (gold; green for a free offer) whose icon is the price's resource.</summary>
    public static ShopProductView Build(Scene scene, RectTransform area, ShopProductConfig config)
    {
        InterfaceParts.Panel(area, Palette.SlateLight);
        // Narrow tiles break a long name onto a second line.
        var name = InterfaceParts.TopStrip(scene, "Name", area, 92f, 12f, 12f);
        var nameText = InterfaceParts.Text(name, config.Name, InterfaceSizes.Caption, Palette.MutedText, bold: true);
        nameText.WordWrap = true;
        nameText.LineSpacing = 1.1f;

        var picture = InterfaceParts.Span(scene, "Picture", area, new Vector2(0.2f, 0.5f), new Vector2(0.8f, 0.76f));
        InterfaceParts.Icon(picture, ResourceIcons.Of(config.Reward.ResourceType));
        var reward = InterfaceParts.Span(scene, "Reward", area, new Vector2(0.05f, 0.33f), new Vector2(0.95f, 0.5f));
        var rewardText = InterfaceParts.Text(reward, "", InterfaceSizes.Header, Palette.Text, bold: true);

        var priceRect = InterfaceParts.Span(scene, "Price", area, new Vector2(0.08f, 0.05f), new Vector2(0.92f, 0.28f));
        var free = config.ProductType == ShopProductType.ResourcesForAds;
        var (button, _) = InterfaceParts.Button(priceRect, free ? Palette.GemGreen : Palette.Gold);
        var priceIcons = config switch
        {
            ShopProductExchangeConfig exchange => ResourceIcons.SetOf(exchange.Price.ResourceType),
            _ when free => ResourceIcons.AdsSet,
            _ => null,
        };
        var priceText = InterfaceParts.Text(InterfaceParts.Fill(scene, "Text", priceRect, 12f, 12f, 6f, 14f), "", InterfaceSizes.Body, Palette.GoldText, bold: true, icons: priceIcons);

        var view = area.GameObject.AddComponent<ShopProductView>();
        view._config = config;
        view._button = button;
        view._rewardText = rewardText;
        view._priceText = priceText;
        return view;
    }
}
