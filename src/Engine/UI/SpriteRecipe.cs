namespace Engine.UI;

/// <summary>
/// How to paint a sprite: a shape at a size in pixels (the size it has at a canvas scale of 1) and its
/// colours. Recipes are values: equal recipes share one texture, which the backend rasterises once.
/// <see cref="Accent"/> colours the details of a shape (a coin's mark, a gem's facet, a skull's eyes, the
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

    /// <summary>Corner radius of <see cref="SpriteShape.RoundedRect"/>.</summary>
    public float Radius { get; init; }

    /// <summary>Stroke width of rings, checks, chevrons and arrows.</summary>
    public float Thickness { get; init; }

    /// <summary>Height of the accent band along the bottom of a rounded rectangle (a button's edge); 0: none.</summary>
    public float BottomEdge { get; init; }

    /// <summary>Points of a star.</summary>
    public int Points { get; init; } = 5;

    /// <summary>The pieces of a <see cref="SpriteShape.Parts"/> picture, painted in order.</summary>
    public IReadOnlyList<SpritePart> Parts { get; init; } = [];
}
