using System.Numerics;
using Engine;
using Engine.UI;
using Game.UI.Hud;

namespace Game;

/// <summary>Builders for the menu's interface objects: fractional placement, panels, buttons, icons and labels.</summary>
public static class MenuParts
{
    /// <summary>A rectangle spanning the fractions <paramref name="min"/> to <paramref name="max"/> of its
    /// parent, inset by <paramref name="inset"/> units on every side.</summary>
    public static RectTransform Span(Scene scene, string name, Transform parent, Vector2 min, Vector2 max, float inset = 0f)
    {
        var rect = InterfaceParts.Rect(scene, name, parent);
        rect.SetAnchors(min, max);
        rect.SetSizeAndPosition(new Vector2(-2f * inset), Vector2.Zero);
        return rect;
    }

    /// <summary>The whole parent, inset by margins.</summary>
    public static RectTransform Fill(Scene scene, string name, Transform parent, float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        var rect = InterfaceParts.Rect(scene, name, parent);
        rect.Stretch(left, right, top, bottom);
        return rect;
    }

    /// <summary>A band along the top of the parent, <paramref name="height"/> units high, <paramref name="offset"/> below its edge.</summary>
    public static RectTransform Top(Scene scene, string name, Transform parent, float height, float offset = 0f, float side = 0f)
    {
        var rect = InterfaceParts.Rect(scene, name, parent);
        rect.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.SetSizeAndPosition(new Vector2(-2f * side, height), new Vector2(0f, -offset));
        return rect;
    }

    /// <summary>A band along the bottom of the parent.</summary>
    public static RectTransform Bottom(Scene scene, string name, Transform parent, float height, float offset = 0f, float side = 0f)
    {
        var rect = InterfaceParts.Rect(scene, name, parent);
        rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.SetSizeAndPosition(new Vector2(-2f * side, height), new Vector2(0f, offset));
        return rect;
    }

    public static Image Panel(RectTransform rect, Color? color = null) =>
        InterfaceParts.Image(rect, color ?? Palette.Slate, InterfaceParts.Panel, ImageType.Sliced);

    /// <summary>A rounded button with the press animation; its caption, if any, fills it.</summary>
    public static (Button Button, Label? Caption) Button(Scene scene, RectTransform rect, Color color, string? caption = null,
        float size = InterfaceSizes.Body, Color? captionColor = null)
    {
        InterfaceParts.Image(rect, color, MenuLook.Button, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<ButtonAnimation>();
        Label? label = null;
        if (caption != null)
        {
            var text = Fill(scene, "Caption", rect, 16f, 16f, 8f, 18f);
            label = InterfaceParts.Label(text, caption, size, captionColor ?? MenuLook.GoldText, bold: true);
        }
        return (button, label);
    }

    /// <summary>A round icon-only button.</summary>
    public static Button IconButton(Scene scene, RectTransform rect, Sprite icon, Color background, float iconShare = 0.6f)
    {
        InterfaceParts.Image(rect, background, MenuLook.Circle);
        var button = rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<ButtonAnimation>();
        var inner = Span(scene, "Icon", rect, new Vector2(0.5f - iconShare / 2f), new Vector2(0.5f + iconShare / 2f));
        Icon(inner, icon).RaycastTarget = false;
        return button;
    }

    /// <summary>A picture keeping its proportions inside <paramref name="rect"/>.</summary>
    public static Image Icon(RectTransform rect, Sprite? sprite)
    {
        var image = InterfaceParts.Image(rect, Color.White, sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A label that shrinks to fit its rectangle.</summary>
    public static Label Text(RectTransform rect, string text, float size, Color color, bool bold = false,
        TextAlignment alignment = TextAlignment.MiddleCenter, IconSet? icons = null)
    {
        var label = InterfaceParts.Label(rect, text, size, color, bold, alignment);
        label.AutoSize = true;
        label.MaxFontSize = size;
        label.MinFontSize = MathF.Min(size, InterfaceSizes.MinText);
        label.WordWrap = false;
        label.Icons = icons;
        return label;
    }

    /// <summary>A screen-wide backdrop that dims what is below and catches the pointer.</summary>
    public static Image Backdrop(Scene scene, Transform parent)
    {
        var rect = Fill(scene, "Backdrop", parent);
        return InterfaceParts.Image(rect, MenuLook.Backdrop);
    }
}
