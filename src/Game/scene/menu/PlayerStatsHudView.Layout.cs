/*
 * Lays out the player's block as a row, portrait first and name after it, then adds the view to
 * the area's own object and gives it the empty icon and label.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class PlayerStatsHudView
{
    /// <summary>A round portrait with the player's name beside it.</summary>
    public static PlayerStatsHudView Build(Scene scene, RectTransform area)
    {
        var frame = InterfaceParts.Rect(scene, "Portrait", area);
        frame.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        frame.Pivot = new Vector2(0f, 0.5f);
        frame.SetSizeAndPosition(new Vector2(124f), new Vector2(22f, 0f));
        InterfaceParts.Image(frame, Palette.Gold, MenuLook.Circle);
        // The 7 unit inset shows as a gold ring: the back is 110 units across and the icon inside
        // it 78.
        var inner = MenuParts.Fill(scene, "Back", frame, 7f, 7f, 7f, 7f);
        InterfaceParts.Image(inner, MenuLook.SlateLight, MenuLook.Circle);
        var icon = MenuParts.Icon(MenuParts.Fill(scene, "Icon", inner, 16f, 16f, 16f, 16f), null);

        // The portrait ends at 22 + 124 = 146, so a left margin of 160 keeps 14 units clear; a
        // larger portrait needs a larger margin.
        var name = MenuParts.Fill(scene, "Name", area, 160f, 8f, 20f, 20f);
        var label = MenuParts.Text(name, "", InterfaceSizes.Body, Palette.Text, bold: true, TextAlignment.MiddleLeft);

        var view = area.GameObject.AddComponent<PlayerStatsHudView>();
        view._icon = icon;
        view._playerLabelText = label;
        return view;
    }
}
