using Engine.Mathematics;

namespace Engine.UI.Shapes;

/// <summary>
/// The colour a <see cref="ShapePart"/> is painted in, taken from its recipe or given. Only body parts get
/// the recipe's outline (drawn under the whole figure); every other ink paints a detail over what lies below.
/// </summary>
public readonly record struct ShapeInk
{
    private ShapeInk(ShapeInkKind kind, Color color)
    {
        Kind = kind;
        Color = color;
    }

    /// <summary>The recipe's fill, outlined by the recipe's outline.</summary>
    public static ShapeInk Body { get; } = new(ShapeInkKind.Body, default);

    /// <summary>The recipe's fill, without an outline (a patch of fill over a detail).</summary>
    public static ShapeInk Fill { get; } = new(ShapeInkKind.Fill, default);

    /// <summary>The recipe's <see cref="SpriteRecipe.Accent"/>.</summary>
    public static ShapeInk Accent { get; } = new(ShapeInkKind.Accent, default);

    /// <summary>Where the colour comes from.</summary>
    public ShapeInkKind Kind { get; }

    /// <summary>The colour of an ink made with <see cref="Of"/>; unused by the others.</summary>
    public Color Color { get; }

    /// <summary>A fixed colour, whatever the recipe says (a highlight, a shadow).</summary>
    public static ShapeInk Of(Color color) => new(ShapeInkKind.Color, color);

    /// <summary>The colour this ink paints in <paramref name="recipe"/>.</summary>
    public Color ColorIn(SpriteRecipe recipe) => Kind switch
    {
        ShapeInkKind.Accent => recipe.Accent,
        ShapeInkKind.Color => Color,
        _ => recipe.Fill,
    };
}
