/*
 * Builds the cheat dialog on the shared Dialog frame and stores its controls in the view. Row
 * makes the balance on the left and RowButton the buttons beside it; the two line up only because
 * they are given the same bottom fraction. Labels start empty and no click handlers are attached
 * here. The dialog is returned hidden.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class CheatPanelHudView
{
    /// <summary>The developers' panel: one row per balance with its buttons, and the red reset at the bottom.</summary>
    public static CheatPanelHudView Build(Scene scene, Transform parent)
    {
        var (root, panel, close) = Dialog.Build(scene, parent, "CheatPanelHud", "CHEATS", new Vector2(900f, 1100f));
        var view = root.GameObject.AddComponent<CheatPanelHudView>();
        view._closeButton = close;

        // Rows start at 0.62, 0.44 and 0.26 of the panel's height; each is 0.13 tall, so a step of
        // 0.18 leaves a gap of 0.05. The lowest ends up 0.10 above the reset button's top at 0.16.
        view._energyText = Row(scene, panel, "Energy", 0.62f, ResourceIcons.Energy);
        (view._addEnergyButton, view._addEnergyButtonText) = RowButton(scene, panel, "AddEnergy", 0.62f, 0.42f, 0.67f, ResourceIcons.EnergySet);
        (view._removeEnergyButton, view._removeEnergyButtonText) = RowButton(scene, panel, "RemoveEnergy", 0.62f, 0.69f, 0.94f, ResourceIcons.EnergySet);
        view._gemsText = Row(scene, panel, "Gems", 0.44f, ResourceIcons.GemsPink);
        (view._addGemsButton, view._addGemsButtonText) = RowButton(scene, panel, "AddGems", 0.44f, 0.56f, 0.94f, ResourceIcons.GemsSet);
        view._cashText = Row(scene, panel, "Cash", 0.26f, ResourceIcons.Cash);
        (view._addCashButton, view._addCashButtonText) = RowButton(scene, panel, "AddCash", 0.26f, 0.56f, 0.94f, ResourceIcons.CashSet);

        (view._resetButton, _) = InterfaceParts.Button(InterfaceParts.Span(scene, "Reset", panel, new Vector2(0.2f, 0.04f), new Vector2(0.8f, 0.16f)),
            Palette.Red, "RESET ALL DATA", InterfaceSizes.Body, Palette.Text);

        // Needs the energy button assigned above, so it cannot move before the rows.
        Dialog.FocusFirst(root, view._addEnergyButton);
        root.GameObject.SetActive(false);
        return view;
    }

    /// <summary>A balance with its picture on the left third of the row whose bottom is at <paramref name="bottom"/>.</summary>
    private static Label Row(Scene scene, RectTransform panel, string name, float bottom, Sprite icon)
    {
        // The pill ends at 0.4 of the panel's width, so a button in the same row has to start to
        // the right of that; the energy row's first one starts at 0.42.
        var row = InterfaceParts.Span(scene, name, panel, new Vector2(0.06f, bottom), new Vector2(0.4f, bottom + 0.13f));
        InterfaceParts.Image(row, Palette.Track, InterfaceSprites.Pill, ImageType.Sliced);
        var iconRect = InterfaceParts.Span(scene, "Icon", row, new Vector2(0.02f, 0.1f), new Vector2(0.3f, 0.9f));
        InterfaceParts.Icon(iconRect, icon);
        return InterfaceParts.Text(InterfaceParts.Span(scene, "Value", row, new Vector2(0.3f, 0f), new Vector2(0.96f, 1f), 6f), "", InterfaceSizes.Body, Palette.Text, bold: true);
    }

    /// <summary>
    /// Left and right are fractions of the panel's width. Energy fits two buttons, 0.42 to 0.67 and
    /// 0.69 to 0.94, while gems and cash give one button 0.56 to 0.94.
    /// </summary>
    private static (Button, Label) RowButton(Scene scene, RectTransform panel, string name, float bottom, float left, float right, IconSet icons)
    {
        var rect = InterfaceParts.Span(scene, name, panel, new Vector2(left, bottom), new Vector2(right, bottom + 0.13f));
        var (button, _) = InterfaceParts.Button(rect, Palette.Gold);
        var label = InterfaceParts.Text(InterfaceParts.Fill(scene, "Caption", rect, 12f, 12f, 6f, 16f), "", InterfaceSizes.Caption, Palette.GoldText, bold: true, icons: icons);
        return (button, label);
    }
}
