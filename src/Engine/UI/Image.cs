using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Shows a sprite (or, without one, a plain rectangle of its colour) over its rectangle: stretched,
/// 9-sliced, or filled from the left for bars.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture; null draws a plain rectangle of the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Stretched, 9-sliced (needs a sprite with a border) or filled.</summary>
    public ImageType Type { get; set; }

    /// <summary>Part of the width shown by a <see cref="ImageType.Filled"/> image, in [0, 1].</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathx.Clamp01(value);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (not for sliced images), anchored at the pivot.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Emit(CanvasDrawList list, float groupAlpha)
    {
        var color = DrawColor(groupAlpha);
        if (color.A <= 0f) return;
        var placement = ScreenPlacement.Of(Transform);
        var local = RectTransform.Rect;

        if (Type == ImageType.Sliced && Sprite is { Border.IsZero: false } sliced)
        {
            ImageSlices.Emit(list, placement, local, sliced, color);
            return;
        }

        if (PreserveAspect && Sprite != null) local = FitAspect(local, Sprite.Aspect, RectTransform.Pivot);
        var uv = CanvasDrawCommand.FullUv;
        if (Type == ImageType.Filled)
        {
            if (_fillAmount <= 0f) return;
            local = local with { Width = local.Width * _fillAmount };
            uv = uv with { Width = _fillAmount };
        }
        list.Add(new CanvasDrawCommand
        {
            Kind = CanvasDrawKind.Sprite,
            Rect = placement.Map(local),
            Uv = uv,
            Color = color,
            Origin = placement.Origin,
            Rotation = placement.Rotation,
            Sprite = Sprite,
        });
    }

    /// <summary>The largest rectangle of the given aspect inside <paramref name="rect"/>, shrunk towards the pivot.</summary>
    private static Rect FitAspect(Rect rect, float aspect, System.Numerics.Vector2 pivot)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || aspect <= 0f) return rect;
        if (rect.Width / rect.Height > aspect)
        {
            float width = rect.Height * aspect;
            return rect with { X = rect.X + (rect.Width - width) * pivot.X, Width = width };
        }
        float height = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - height) * pivot.Y, Height = height };
    }
}
