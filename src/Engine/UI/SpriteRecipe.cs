using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// How to paint a sprite: a shape at a size in pixels (the size it has at a canvas scale of 1) and its
/// colours. Recipes are values: equal recipes share one texture, which the backend rasterises once.
/// <see cref="Accent"/> colours the parts a shape paints in the accent ink (a figure's details, the
/// darker bottom edge of a button).
/// </summary>
public sealed record SpriteRecipe(SpriteShape Shape, int Width, int Height, Color Fill)
{
    /// <summary>Colour of the shape's details (see the type).</summary>
    public Color Accent { get; init; } = new(0f, 0f, 0f, 0.35f);

    /// <summary>Colour of the outline drawn around the shape; clear draws none.</summary>
    public Color Outline { get; init; } = Color.Clear;

    /// <summary>Outline width in pixels; 0 draws none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Corner radius in pixels of <see cref="SpriteShape.RoundedRect"/>.</summary>
    public float Radius { get; init; }

    /// <summary>Width in pixels of a figure's strokes and ring bands; 0 keeps the widths the figure gives.</summary>
    public float Thickness { get; init; }

    /// <summary>Height of the accent band along the bottom of a rounded rectangle (a button's edge); 0: none.</summary>
    public float BottomEdge { get; init; }
}
