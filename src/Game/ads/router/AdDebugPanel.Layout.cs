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
        var scene = root.Scene;
        var canvas = InterfaceParts.Canvas(root, SortingOrder);
        var panel = root.AddComponent<AdDebugPanel>();
        InterfaceParts.Cover(scene, "Dim", canvas, Palette.Dim);

        float height = 200f + Captions.Length * (RowHeight + RowGap) + 200f;
        var box = InterfaceParts.Panel(scene, "Panel", canvas, Anchor.Center, Vector2.Zero, new Vector2(PanelWidth, height));
        InterfaceParts.Label(InterfaceParts.TopStrip(scene, "Title", box, 100f, 40f, 48f), "Ad network", InterfaceSizes.Header, Palette.Text, bold: true,
            TextAlignment.MiddleLeft);

        var group = box.GameObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = true; // a stored value outside 0-3 shows no choice and stores none until one is picked
        panel.toggleGroup = group;
        var toggles = new Toggle[Captions.Length];
        for (int i = 0; i < Captions.Length; i++)
            toggles[i] = Choice(scene, box, i, 180f + i * (RowHeight + RowGap), group);
        (panel.toggle0, panel.toggle1, panel.toggle2, panel.toggle3) = (toggles[0], toggles[1], toggles[2], toggles[3]);

        var close = InterfaceParts.Placed(scene, "CloseButton", box, Anchor.Bottom, new Vector2(0f, 48f), new Vector2(420f, 120f), Anchor.Bottom);
        (panel.closeButton, _) = InterfaceParts.Button(close, Palette.Gold, "Close", captionColor: Palette.DeepSlate);
    }

    private static Toggle Choice(Scene scene, RectTransform box, int index, float fromTop, ToggleGroup group)
    {
        var row = InterfaceParts.TopStrip(scene, "Toggle" + index, box, RowHeight, fromTop, 48f);
        InterfaceParts.Panel(row, Palette.SlateLight);
        var left = new Vector2(0f, 0.5f);
        var mark = InterfaceParts.Placed(scene, "Box", row, left, new Vector2(32f, 0f), new Vector2(76f, 76f), left);
        InterfaceParts.Panel(mark, Palette.DeepSlate).RaycastTarget = false;
        var check = InterfaceParts.Image(InterfaceParts.Fill(scene, "Check", mark, 10f, 10f, 10f, 10f), Palette.Gold, InterfaceSprites.CheckMark, raycastTarget: false);
        InterfaceParts.Label(InterfaceParts.Fill(scene, "Label", row, left: 160f, right: 20f), Captions[index], InterfaceSizes.Body, Palette.Text,
            alignment: TextAlignment.MiddleLeft);

        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        toggle.Group = group;
        return toggle;
    }
}
