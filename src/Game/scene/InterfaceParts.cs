using System.Numerics;
using Engine;
using Engine.UI;

namespace Game;

/// <summary>Small builders for interface objects in the game's look.</summary>
public static class InterfaceParts
{
    /// <summary>A rounded panel picture; tinted by the image colour.</summary>
    public static readonly Sprite Panel = Sprite.Sliced(
        new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = InterfaceSizes.PanelRadius });

    /// <summary>A bar with fully rounded ends; tinted by the image colour.</summary>
    public static readonly Sprite Bar = new(new SpriteRecipe(SpriteShape.Bar, 256, 32, Color.White));

    /// <summary>The focus ring drawn around the control keys and the gamepad have reached: white with a dark
    /// edge, so it shows on gold buttons and dark panels alike.</summary>
    public static readonly Sprite FocusRing = new(new SpriteRecipe(SpriteShape.Parts, 96, 96, Color.White)
    {
        Outline = Palette.DeepSlate,
        OutlineWidth = 3f,
        Parts = [new BoxPart(Vector2.Zero, Vector2.One, 0.34f, Hollow: 0.08f)],
    }, Edges.All(36f));

    /// <summary>Marks <paramref name="root"/> as a screen for the focus: <paramref name="first"/> takes the focus
    /// when it opens, <paramref name="cancel"/> is what back or Escape presses.</summary>
    public static FocusScope Focus(RectTransform root, Selectable? first, Selectable? cancel = null)
    {
        var scope = root.GameObject.AddComponent<FocusScope>();
        scope.First = first;
        scope.Cancel = cancel;
        return scope;
    }

    public static RectTransform Rect(Scene scene, string name, Transform parent)
    {
        var rect = (RectTransform)scene.CreateObject<RectTransform>(name, parent).Transform;
        return rect;
    }

    /// <summary>A rectangle of <paramref name="size"/> at <paramref name="position"/> from the anchor point.</summary>
    public static RectTransform Placed(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = Rect(scene, name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.SetSizeAndPosition(size, position);
        return rect;
    }

    public static Image Image(RectTransform rect, Color color, Sprite? sprite = null, ImageType type = ImageType.Simple)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.Type = type;
        return image;
    }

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
}
