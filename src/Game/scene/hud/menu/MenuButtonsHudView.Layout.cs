using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class MenuButtonsHudView
{
    /// <summary>The bar along the bottom edge with one button per page, and the two pages that have no
    /// screen of their own yet. <paramref name="pages"/> are the rectangles of the shop, equipment and
    /// battle pages, in page order.</summary>
    public static MenuButtonsHudView Build(Scene scene, Transform parent, int buttonCount, params RectTransform[] pages)
    {
        var root = InterfaceParts.Fill(scene, "MenuButtonsHud", parent);

        var huds = new List<RectTransform>(pages);
        while (huds.Count < buttonCount) huds.Add(BuildPlaceholderPage(scene, root, huds.Count));

        var bar = InterfaceParts.BottomStrip(scene, "Bar", root, MenuMetrics.NavBarHeight);
        InterfaceParts.Image(bar, Palette.Slate, InterfaceSprites.Panel, ImageType.Sliced);
        var buttons = new ButtonMenuView[buttonCount];
        for (int i = 0; i < buttonCount; i++)
            buttons[i] = ButtonMenuView.Build(scene, bar, i, buttonCount);

        var view = root.GameObject.AddComponent<MenuButtonsHudView>();
        view._buttons = buttons;
        view._huds = [.. huds];
        view._pageRow = root.GameObject.AddComponent<PageRow>();
        view._pageRow.Pages = view._huds;
        root.GameObject.SetActive(false);
        return view;
    }

    private static RectTransform BuildPlaceholderPage(Scene scene, RectTransform root, int index)
    {
        var page = InterfaceParts.Fill(scene, $"Page {index}", root);
        var panel = InterfaceParts.Span(scene, "Panel", page, new Vector2(0.1f, 0.4f), new Vector2(0.9f, 0.6f));
        InterfaceParts.Panel(panel);
        InterfaceParts.Text(InterfaceParts.Fill(scene, "Text", panel, 32f, 32f, 24f, 24f), "COMING SOON", InterfaceSizes.Header, Palette.MutedText, bold: true);
        return page;
    }
}
