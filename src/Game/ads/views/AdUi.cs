using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Ads;

/// <summary>Small builders for the advertising screens' object trees.</summary>
internal static class AdUi
{
    /// <summary>Turns a template's root into a screen canvas drawn above canvases of lower order, scaled as the
    /// game's own interface is.</summary>
    public static RectTransform Canvas(GameObject root, int sortingOrder)
    {
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        canvas.MinShortSide = 1080f;
        return (RectTransform)root.Transform;
    }

    public static RectTransform Rect(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rect = (RectTransform)parent.GameObject.Scene.CreateObject<RectTransform>(name, parent).Transform;
        rect.SetAnchors(anchorMin, anchorMax);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SetSizeAndPosition(size, position);
        return rect;
    }

    /// <summary>A rectangle of fixed size anchored at one point of its parent.</summary>
    public static RectTransform At(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        Rect(parent, name, anchor, anchor, position, size, pivot ?? anchor);

    /// <summary>A rectangle over the whole parent, inset by <paramref name="inset"/>.</summary>
    public static RectTransform Fill(Transform parent, string name, float inset = 0f)
    {
        var rect = Rect(parent, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        rect.Stretch(inset, inset, inset, inset);
        return rect;
    }

    /// <summary>A rectangle across the parent's width at a height, anchored to its top (or bottom).</summary>
    public static RectTransform Row(Transform parent, string name, float fromEdge, float height, bool top = true, float inset = 0f)
    {
        float anchor = top ? 1f : 0f;
        var rect = Rect(parent, name, new Vector2(0f, anchor), new Vector2(1f, anchor), Vector2.Zero, Vector2.Zero, new Vector2(0.5f, anchor));
        rect.SetSizeAndPosition(new Vector2(-2f * inset, height), new Vector2(0f, top ? -fromEdge : fromEdge));
        return rect;
    }

    public static Image Image(RectTransform rect, Color color, Sprite? sprite = null, bool raycastTarget = false)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        image.Type = sprite is { Border.IsZero: false } ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public static Label Label(RectTransform rect, string text, float size, Color color, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        label.Bold = bold;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A rounded button with a centred caption.</summary>
    public static Button Button(RectTransform rect, Color fill, string caption, Color captionColor, float captionSize = AdLook.Body)
    {
        Image(rect, fill, AdLook.ButtonSprite, raycastTarget: true);
        var button = rect.GameObject.AddComponent<Button>();
        if (caption.Length > 0) Label(Fill(rect, "Caption"), caption, captionSize, captionColor, bold: true);
        return button;
    }
}
