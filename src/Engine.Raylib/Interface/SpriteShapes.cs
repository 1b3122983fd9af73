using System.Numerics;
using Engine.UI;

namespace Engine.Raylib.Interface;

/// <summary>The coats of paint of each <see cref="SpriteShape"/>. Panels and bars are laid out in pixels
/// (their corners keep their radius at any size); icons in a unit square fitted into the sprite.</summary>
internal static partial class SpriteShapes
{
    /// <summary>Stroke width of checks, chevrons and rings when the recipe gives none, in unit-square lengths.</summary>
    private const float DefaultStroke = 0.16f;

    private static readonly Color Highlight = new(1f, 1f, 1f, 0.35f);

    public static List<ShapeLayer> Layers(SpriteRecipe recipe)
    {
        var b = new ShapeBuilder(recipe);
        switch (recipe.Shape)
        {
            case SpriteShape.RoundedRect: RoundedRect(b, recipe.Radius); break;
            case SpriteShape.Bar: RoundedRect(b, float.PositiveInfinity); break;
            case SpriteShape.Circle: b.Body(new Disc(b.P(0.5f, 0.5f), b.L(0.5f))); break;
            case SpriteShape.Ring: b.Body(new Disc(b.P(0.5f, 0.5f), b.L(0.5f), b.L(0.5f) - StrokeWidth(b, 0.12f))); break;
            case SpriteShape.Star: Star(b); break;
            case SpriteShape.Gem: Gem(b); break;
            case SpriteShape.Coin: Coin(b); break;
            case SpriteShape.EnergyBolt: Bolt(b); break;
            case SpriteShape.Heart: Heart(b); break;
            case SpriteShape.Lock: Lock(b); break;
            case SpriteShape.Skull: Skull(b); break;
            case SpriteShape.Sword: Sword(b); break;
            case SpriteShape.Shield: Shield(b); break;
            case SpriteShape.Arrow: Arrow(b); break;
            case SpriteShape.Chevron: Strokes(b, (0.32f, 0.14f), (0.7f, 0.5f), (0.32f, 0.86f)); break;
            case SpriteShape.Plus: Plus(b); break;
            case SpriteShape.Check: Strokes(b, (0.14f, 0.5f), (0.4f, 0.22f), (0.88f, 0.8f)); break;
            case SpriteShape.Parts: Parts(b); break;
        }
        return b.Layers();
    }

    /// <summary>A panel in pixels; with a bottom edge, the lower band shows in the accent colour under the face.</summary>
    private static void RoundedRect(ShapeBuilder b, float radius)
    {
        var recipe = b.Recipe;
        var min = new Vector2(b.Margin);
        var max = new Vector2(recipe.Width - b.Margin, recipe.Height - b.Margin);
        b.Body(new RoundedBox(min, max, radius));
        if (recipe.BottomEdge <= 0f) return;
        b.Detail(new RoundedBox(min, max, radius), recipe.Accent);
        b.Detail(new RoundedBox(min + new Vector2(0f, recipe.BottomEdge), max, radius), recipe.Fill);
    }

    /// <summary>The recipe's own pieces, in order: body pieces in the fill, details in their colours.</summary>
    private static void Parts(ShapeBuilder b)
    {
        foreach (var part in b.Recipe.Parts)
        {
            ShapePrimitive shape = part switch
            {
                DiscPart disc => new Disc(b.P(disc.Center.X, disc.Center.Y), b.L(disc.Radius), b.L(disc.Inner)),
                BoxPart { Hollow: > 0f } box => new RoundedFrame(b.P(box.Min.X, box.Min.Y), b.P(box.Max.X, box.Max.Y), b.L(box.Radius), b.L(box.Hollow)),
                BoxPart box => new RoundedBox(b.P(box.Min.X, box.Min.Y), b.P(box.Max.X, box.Max.Y), b.L(box.Radius)),
                PolygonPart polygon => new Polygon([.. polygon.Points.Select(p => b.P(p.X, p.Y))]),
                StrokePart stroke => new Stroke(b.P(stroke.From.X, stroke.From.Y), b.P(stroke.To.X, stroke.To.Y), b.L(stroke.Width)),
                _ => throw new ArgumentException($"A sprite part of an unknown kind: {part.GetType().Name}."),
            };
            if (part.Color is { } color) b.Detail(shape, color);
            else b.Body(shape);
        }
    }

    private static float StrokeWidth(ShapeBuilder b, float fallback) => b.Recipe.Thickness > 0f ? b.Recipe.Thickness : b.L(fallback);

    private static void Strokes(ShapeBuilder b, params (float X, float Y)[] points)
    {
        float width = StrokeWidth(b, DefaultStroke);
        for (int i = 1; i < points.Length; i++)
            b.Body(new Stroke(b.P(points[i - 1].X, points[i - 1].Y), b.P(points[i].X, points[i].Y), width));
    }

    private static Polygon Poly(ShapeBuilder b, params (float X, float Y)[] points) => new(points.Select(p => b.P(p.X, p.Y)).ToArray());

    private static RoundedBox Box(ShapeBuilder b, float x0, float y0, float x1, float y1, float radius) => new(b.P(x0, y0), b.P(x1, y1), b.L(radius));

    private static Disc Round(ShapeBuilder b, float x, float y, float radius) => new(b.P(x, y), b.L(radius));
}
