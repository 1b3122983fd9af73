namespace Engine.UI;

/// <summary>
/// A picture for interface images and inline text icons, painted from its <see cref="Recipe"/>. A sprite
/// with <see cref="Border"/> can be drawn 9-sliced: the borders keep their size (in interface units) while
/// the middle stretches.
/// </summary>
public sealed class Sprite(SpriteRecipe recipe, Edges border = default)
{
    /// <summary>How the sprite is painted; equal recipes share one texture.</summary>
    public SpriteRecipe Recipe { get; } = recipe;

    /// <summary>9-slice borders in the recipe's pixels.</summary>
    public Edges Border { get; } = border;

    /// <summary>Width in pixels at a canvas scale of 1.</summary>
    public float Width => Recipe.Width;

    /// <summary>Height in pixels at a canvas scale of 1.</summary>
    public float Height => Recipe.Height;

    /// <summary>Width over height.</summary>
    public float Aspect => Recipe.Height <= 0 ? 1f : (float)Recipe.Width / Recipe.Height;

    /// <summary>A sprite whose borders cover its rounded corners (a bar's round ends), outline and bottom
    /// edge, for panels, buttons and bars of any length.</summary>
    public static Sprite Sliced(SpriteRecipe recipe)
    {
        float radius = recipe.Shape.Kind == SpriteShapeKind.Bar ? Math.Min(recipe.Width, recipe.Height) * 0.5f - recipe.OutlineWidth : recipe.Radius;
        float corner = MathF.Ceiling(radius + recipe.OutlineWidth);
        return new Sprite(recipe, new Edges(corner, corner, corner, MathF.Ceiling(corner + recipe.BottomEdge)));
    }
}
