/*
 * Builds the shop page as a vertical scroll area holding two rows of ShopProductView tiles made
 * from the game config. Header and Tile place everything by fractions of the content's height, so
 * the rows stretch along when Reflow changes that height. The view receives the tiles in config
 * order, and the page is returned hidden.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class ShopHudView
{
    /// <summary>Below this the tiles' pictures crowd their names: the page scrolls instead.</summary>
    private const float ListHeightMin = 1100f;

    /// <summary>The shop page: a row of real-money gem offers, then the exchanges and the free offer. A short
    /// window (landscape) scrolls the two rows rather than squeezing them.</summary>
    public static ShopHudView Build(Scene scene, Transform parent, GameConfig config)
    {
        var root = InterfaceParts.Fill(scene, "ShopHud", parent);
        var panel = InterfaceParts.Fill(scene, "Panel", root, InterfaceSizes.SafeMargin, InterfaceSizes.SafeMargin, MenuMetrics.PageTop, MenuMetrics.PageBottom);
        InterfaceParts.Panel(panel);
        var scroll = InterfaceParts.Fill(scene, "Scroll", panel, 0f, 0f, 8f, 8f);
        InterfaceParts.Image(scroll, Color.Clear);
        var scrollRect = scroll.GameObject.AddComponent<ScrollRect>();
        scrollRect.Horizontal = false;
        var content = InterfaceParts.TopStrip(scene, "Content", scroll, ListHeightMin);
        scrollRect.Content = content;
        // The content is as tall as the room but never under the minimum: a room of 900 gets 1100
        // and scrolls, a room of 1500 gets 1500 and fits exactly.
        scroll.GameObject.AddComponent<Reflow>().Apply = room =>
            content.SizeDelta = new Vector2(content.SizeDelta.X, MathF.Max(room.Y, ListHeightMin));

        Header(scene, content, "GEMS", 0.92f);
        // Copied to a list because the tiles need a count and an index.
        var iap = config.ShopProductsIAPMap.Values.ToList();
        var iapTiles = new ShopProductView[iap.Count];
        for (int i = 0; i < iap.Count; i++)
            iapTiles[i] = ShopProductView.Build(scene, Tile(scene, content, i, iap.Count, 0.5f, 0.9f), iap[i]);

        Header(scene, content, "TRADE & FREE", 0.44f);
        // One slot more than the exchanges, kept for the free offer: with three exchanges the row
        // has four slots and the offer takes index 3.
        int secondRow = config.ShopExchangeProducts.Count + 1;
        var exchangeTiles = new ShopProductView[config.ShopExchangeProducts.Count];
        for (int i = 0; i < exchangeTiles.Length; i++)
            exchangeTiles[i] = ShopProductView.Build(scene, Tile(scene, content, i, secondRow, 0.02f, 0.42f), config.ShopExchangeProducts[i]);
        var ads = ShopProductView.Build(scene, Tile(scene, content, secondRow - 1, secondRow, 0.02f, 0.42f), config.ShopAdsProduct);

        // Without gem offers the first focus falls to the free offer, which is always built.
        InterfaceParts.Focus(root, iapTiles.Length > 0 ? iapTiles[0].Button : ads.Button);

        var view = root.GameObject.AddComponent<ShopHudView>();
        view._productsIAP = iapTiles;
        view._productsExchange = exchangeTiles;
        view._productAds = ads;
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// The strip runs from 0.02 below the given top to 0.05 above it: 0.44 gives 0.42 to 0.49,
    /// which fits between the lower tiles' top at 0.42 and the upper tiles' bottom at 0.5.
    /// </summary>
    private static void Header(Scene scene, RectTransform content, string text, float top)
    {
        var header = InterfaceParts.Span(scene, text, content, new Vector2(0.03f, top - 0.02f), new Vector2(0.97f, top + 0.05f));
        InterfaceParts.Text(header, text, InterfaceSizes.Caption, Palette.Gold, bold: true, TextAlignment.MiddleLeft);
    }

    /// <summary>
    /// Splits the width inside the side margins evenly. With four tiles each gets 0.24, so index 1
    /// spans 0.26 to 0.5. The count must be above zero; an empty gem row never gets here because
    /// its loop does not run.
    /// </summary>
    private static RectTransform Tile(Scene scene, RectTransform content, int index, int count, float bottom, float top)
    {
        const float side = 0.02f;
        float width = (1f - 2f * side) / count;
        var tile = InterfaceParts.Span(scene, $"Tile {index}", content,
            new Vector2(side + index * width, bottom), new Vector2(side + (index + 1) * width, top));
        // Takes 16 units off the tile's width, so neighbours whose anchors touch still stand
        // apart.
        tile.SetSizeAndPosition(new Vector2(-16f, 0f), Vector2.Zero);
        return tile;
    }
}
