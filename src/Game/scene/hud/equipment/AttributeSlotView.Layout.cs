/*
 * Turns a rect supplied by the caller into an attribute pill, adding the background, icon and
 * number to it and returning the view placed on that same rect. The caller owns the size and
 * position, and the number stays empty until it is set.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;

namespace Game.UI.Hud;

public sealed partial class AttributeSlotView
{
    /// <summary>A dark pill with the attribute's picture (a sword for attack, a heart for health) and its number.</summary>
    public static AttributeSlotView Build(Scene scene, RectTransform area, UnitAttributeType type)
    {
        InterfaceParts.Image(area, Palette.Track, InterfaceSprites.Pill, ImageType.Sliced);
        var iconRect = InterfaceParts.Rect(scene, "Icon", area);
        iconRect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        iconRect.Pivot = new Vector2(0f, 0.5f);
        // The icon runs from 14 to 86 from the left edge; the number's left inset of 96 below
        // keeps clear of it.
        iconRect.SetSizeAndPosition(new Vector2(72f), new Vector2(14f, 0f));
        // Any type other than Attack gets the heart.
        InterfaceParts.Icon(iconRect, type == UnitAttributeType.Attack ? InterfaceSprites.Sword : InterfaceSprites.Heart);
        var text = InterfaceParts.Text(InterfaceParts.Fill(scene, "Value", area, 96f, 24f, 6f, 6f), "", InterfaceSizes.Body, Palette.Text, bold: true, TextAlignment.MiddleLeft);

        var view = area.GameObject.AddComponent<AttributeSlotView>();
        view._type = type;
        view._infoText = text;
        return view;
    }
}
