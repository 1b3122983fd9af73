using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.Ads;

public sealed partial class AdDebugPanel
{
    private const int SortingOrder = 1100;
    private const float RowHeight = 140f, RowGap = 24f, PanelWidth = 880f;

    /// <summary>What each toggle shows (the random choice in words the window's font can draw).</summary>
    private static readonly string[] Captions = ["Random", "TopOn", "TradPlus", "LevelPlay"];

    /// <summary>The "AdDebugPanel" template: a dimmed screen with a centred panel of four toggles in one
    /// group and a close button. The dim catches the pointer, so nothing below reacts while it is open.</summary>
    internal static void Build(GameObject root)
    {
        var canvas = AdUi.Canvas(root, SortingOrder);
        var panel = root.AddComponent<AdDebugPanel>();
        var centre = new Vector2(0.5f);
        AdUi.Image(AdUi.Fill(canvas, "Dim"), AdLook.Dim, raycastTarget: true);

        float height = 200f + Captions.Length * (RowHeight + RowGap) + 200f;
        var box = AdUi.At(canvas, "Panel", centre, Vector2.Zero, new Vector2(PanelWidth, height));
        AdUi.Image(box, AdLook.Panel, AdLook.PanelSprite, raycastTarget: true);
        AdUi.Label(AdUi.Row(box, "Title", 40f, 100f, inset: 48f), "Ad network", AdLook.Title, AdLook.Text, TextAlignment.MiddleLeft, bold: true);

        var group = box.GameObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true; // a stored value outside 0-3 shows no choice and stores none until one is picked
        panel.toggleGroup = group;
        var toggles = new Toggle[Captions.Length];
        for (int i = 0; i < Captions.Length; i++)
            toggles[i] = Choice(box, i, 180f + i * (RowHeight + RowGap), group);
        (panel.toggle0, panel.toggle1, panel.toggle2, panel.toggle3) = (toggles[0], toggles[1], toggles[2], toggles[3]);

        var close = AdUi.At(box, "CloseButton", new Vector2(0.5f, 0f), new Vector2(0f, 48f), new Vector2(420f, 120f), new Vector2(0.5f, 0f));
        panel.closeButton = AdUi.Button(close, AdLook.Gold, "Close", AdLook.Ink);
    }

    private static Toggle Choice(RectTransform box, int index, float fromTop, ToggleGroup group)
    {
        var row = AdUi.Row(box, "Toggle" + index, fromTop, RowHeight, inset: 48f);
        AdUi.Image(row, AdLook.PanelLight, AdLook.PanelSprite, raycastTarget: true);
        var mark = AdUi.At(row, "Box", new Vector2(0f, 0.5f), new Vector2(32f, 0f), new Vector2(76f, 76f), new Vector2(0f, 0.5f));
        AdUi.Image(mark, AdLook.Ink, AdLook.PanelSprite);
        var check = AdUi.Image(AdUi.Fill(mark, "Check", 10f), AdLook.Gold, AdLook.CheckSprite);
        AdUi.Label(AdUi.Rect(row, "Label", Vector2.Zero, Vector2.One, new Vector2(70f, 0f), new Vector2(-180f, 0f)),
            Captions[index], AdLook.Body, AdLook.Text, TextAlignment.MiddleLeft);

        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        toggle.Group = group;
        return toggle;
    }
}
