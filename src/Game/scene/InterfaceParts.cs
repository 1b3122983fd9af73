using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.UI.Hud;

namespace Game;

/// <summary>
/// The one kit every screen (battle, menu, advertisements) is built with, in one argument order. Builders
/// that make a rectangle take the scene, its name, its parent, then where it goes (InterfaceParts.Placement);
/// builders that dress a rectangle take the rectangle, then what it shows: colour before picture, text
/// before size and colour. The shorthands (InterfaceParts.Shorthands) make and dress in one call, with the
/// placement's arguments followed by the dresser's.
/// </summary>
public static partial class InterfaceParts
{
    /// <summary>Turns a template's root into a canvas of its own, drawn above canvases of lower order, scaled as
    /// the game's interface is (at least 1080 units across its shorter side).</summary>
    public static RectTransform Canvas(GameObject root, int sortingOrder)
    {
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.MinShortSide = InterfaceSizes.MinShortSide;
        return (RectTransform)root.Transform;
    }

    /// <summary>Marks <paramref name="root"/> as a screen for the focus: <paramref name="first"/> takes the focus
    /// when it opens, <paramref name="cancel"/> is what back or Escape presses.</summary>
    public static FocusScope Focus(RectTransform root, Selectable? first, Selectable? cancel = null)
    {
        var scope = root.GameObject.AddComponent<FocusScope>();
        scope.First = first;
        scope.Cancel = cancel;
        return scope;
    }

    /// <summary>A picture tinted by <paramref name="color"/>; it catches the pointer unless told not to.</summary>
    public static Image Image(RectTransform rect, Color color, Sprite? sprite = null, ImageType type = ImageType.Simple, bool raycastTarget = true)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.Type = type;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>A rounded panel, slate unless given another colour.</summary>
    public static Image Panel(RectTransform rect, Color? color = null) =>
        Image(rect, color ?? Palette.Slate, InterfaceSprites.Panel, ImageType.Sliced);

    /// <summary>A picture keeping its proportions inside <paramref name="rect"/>; it lets the pointer through.</summary>
    public static Image Icon(RectTransform rect, Sprite? sprite, Color? color = null)
    {
        var image = Image(rect, color ?? Color.White, sprite, raycastTarget: false);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>Text of a fixed size; it lets the pointer through.</summary>
    public static Label Label(RectTransform rect, string text, float size, Color color, bool bold = false,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>Text on one line that shrinks to fit its rectangle.</summary>
    public static Label Text(RectTransform rect, string text, float size, Color color, bool bold = false,
        TextAlignment alignment = TextAlignment.MiddleCenter, IconSet? icons = null)
    {
        var label = Label(rect, text, size, color, bold, alignment);
        label.AutoSize = true;
        label.MaxFontSize = size;
        label.MinFontSize = MathF.Min(size, InterfaceSizes.MinText);
        label.WordWrap = false;
        label.Icons = icons;
        return label;
    }

    /// <summary>A rounded button of <paramref name="color"/> with the press animation; its caption, if any,
    /// fills it above the bottom edge, dark for gold buttons unless given a colour.</summary>
    public static (Button Button, Label? Caption) Button(RectTransform rect, Color color, string? caption = null,
        float size = InterfaceSizes.Body, Color? captionColor = null)
    {
        Image(rect, color, InterfaceSprites.Button, ImageType.Sliced);
        var button = rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<ButtonAnimation>();
        Label? label = null;
        if (caption != null)
        {
            var text = Fill(rect.GameObject.Scene, "Caption", rect, 16f, 16f, 8f, 18f);
            label = Label(text, caption, size, captionColor ?? Palette.GoldText, bold: true);
        }
        return (button, label);
    }

    /// <summary>A round button showing only <paramref name="icon"/>, <paramref name="iconShare"/> of its size.</summary>
    public static Button IconButton(RectTransform rect, Sprite icon, Color background, float iconShare = 0.6f)
    {
        Image(rect, background, InterfaceSprites.Circle);
        var button = rect.GameObject.AddComponent<Button>();
        rect.GameObject.AddComponent<ButtonAnimation>();
        var inner = Span(rect.GameObject.Scene, "Icon", rect, new Vector2(0.5f - iconShare / 2f), new Vector2(0.5f + iconShare / 2f));
        Icon(inner, icon);
        return button;
    }
}
