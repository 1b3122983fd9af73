/*
 * Builds the player's block of the stats bar from nested rectangles, then adds the view to the
 * area's own object and hands it the portrait icon and name label, both still empty.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

public sealed partial class PlayerStatsHudView
{
    /// <summary>A round portrait with the player's name under it.</summary>
    public static PlayerStatsHudView Build(Scene scene, RectTransform area)
    {
        var frame = InterfaceParts.Rect(scene, "Portrait", area);
        frame.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        frame.Pivot = new Vector2(0.5f, 1f);
        frame.SetSizeAndPosition(new Vector2(108f), new Vector2(0f, -10f));
        InterfaceParts.Image(frame, Palette.Gold, InterfaceSprites.Circle);
        // The inset leaves a gold ring 7 units wide: 108 - 14 gives a 94 unit back, and the icon's
        // 14 unit inset leaves it 66.
        var inner = InterfaceParts.Fill(scene, "Back", frame, 7f, 7f, 7f, 7f);
        InterfaceParts.Image(inner, Palette.SlateLight, InterfaceSprites.Circle);
        var icon = InterfaceParts.Icon(InterfaceParts.Fill(scene, "Icon", inner, 14f, 14f, 14f, 14f), null);

        var name = InterfaceParts.BottomStrip(scene, "Name", area, 44f, 6f, 4f);
        var label = InterfaceParts.Text(name, "", InterfaceSizes.Caption, Palette.Text, bold: true);

        var view = area.GameObject.AddComponent<PlayerStatsHudView>();
        view._icon = icon;
        view._playerLabelText = label;
        return view;
    }
}
