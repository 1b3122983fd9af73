using System.Numerics;
using Engine.Scenes;
using Engine.UI;

namespace Game;

public static partial class InterfaceParts
{
    /// <summary>A rectangle with the defaults: centred on its parent's centre, no size.</summary>
    public static RectTransform Rect(Scene scene, string name, Transform parent) =>
        (RectTransform)scene.CreateObject<RectTransform>(name, parent).Transform;

    /// <summary>A rectangle of <paramref name="size"/> at <paramref name="position"/> from the anchor point, turning
    /// and growing about <paramref name="pivot"/> (its centre unless given).</summary>
    public static RectTransform Placed(Scene scene, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = Rect(scene, name, parent);
        rect.SetAnchors(anchor, anchor);
        if (pivot is { } p) rect.Pivot = p;
        rect.SetSizeAndPosition(size, position);
        return rect;
    }

    /// <summary>A rectangle spanning the fractions <paramref name="min"/> to <paramref name="max"/> of its
    /// parent, inset by <paramref name="inset"/> units on every side.</summary>
    public static RectTransform Span(Scene scene, string name, Transform parent, Vector2 min, Vector2 max, float inset = 0f)
    {
        var rect = Rect(scene, name, parent);
        rect.SetAnchors(min, max);
        rect.SetSizeAndPosition(new Vector2(-2f * inset), Vector2.Zero);
        return rect;
    }

    /// <summary>The whole parent, inset by margins.</summary>
    public static RectTransform Fill(Scene scene, string name, Transform parent, float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        var rect = Rect(scene, name, parent);
        rect.Stretch(left, right, top, bottom);
        return rect;
    }

    /// <summary>A strip along the top of the parent, <paramref name="height"/> units high, <paramref name="offset"/>
    /// below its edge, inset by <paramref name="side"/> on both sides.</summary>
    public static RectTransform TopStrip(Scene scene, string name, Transform parent, float height, float offset = 0f, float side = 0f)
    {
        var rect = Rect(scene, name, parent);
        rect.SetAnchors(new Vector2(0f, 1f), Vector2.One);
        rect.Pivot = Anchor.Top;
        rect.SetSizeAndPosition(new Vector2(-2f * side, height), new Vector2(0f, -offset));
        return rect;
    }

    /// <summary>A strip along the bottom of the parent, <paramref name="offset"/> above its edge.</summary>
    public static RectTransform BottomStrip(Scene scene, string name, Transform parent, float height, float offset = 0f, float side = 0f)
    {
        var rect = Rect(scene, name, parent);
        rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        rect.Pivot = Anchor.Bottom;
        rect.SetSizeAndPosition(new Vector2(-2f * side, height), new Vector2(0f, offset));
        return rect;
    }
}
