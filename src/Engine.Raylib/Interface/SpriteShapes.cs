using System.Numerics;
using Engine.UI;
using Engine.UI.Shapes;

namespace Engine.Raylib.Interface;

/// <summary>The coats of paint of a <see cref="SpriteShape"/>. Panels are laid out in pixels (their corners
/// keep their radius at any size); figures in a unit square fitted into the sprite.</summary>
internal static class SpriteShapes
{
    public static List<ShapeLayer> Layers(SpriteRecipe recipe)
    {
        var b = new ShapeBuilder(recipe);
        var shape = recipe.Shape;
        switch (shape.Kind)
        {
            case SpriteShapeKind.RoundedRect: Panel(b, recipe.Radius); break;
            case SpriteShapeKind.Bar: Panel(b, float.PositiveInfinity); break;
            default: Figure(b, shape); break;
        }
        return b.Layers();
    }

    /// <summary>A panel in pixels; with a bottom edge, the lower band shows in the accent colour under the face.</summary>
    private static void Panel(ShapeBuilder b, float radius)
    {
        var recipe = b.Recipe;
        var min = new Vector2(b.Margin);
        var max = new Vector2(recipe.Width - b.Margin, recipe.Height - b.Margin);
        b.Add(new RoundedBox(min, max, radius), ShapeInk.Body);
        if (recipe.BottomEdge <= 0f) return;
        b.Add(new RoundedBox(min, max, radius), ShapeInk.Accent);
        b.Add(new RoundedBox(min + new Vector2(0f, recipe.BottomEdge), max, radius), ShapeInk.Fill);
    }

    private static void Figure(ShapeBuilder b, SpriteShape shape)
    {
        foreach (var part in shape.Parts) b.Add(Primitive(b, part), part.Ink);
        if (shape.Turn != 0f) b.RotateAll(shape.Turn);
    }

    private static ShapePrimitive Primitive(ShapeBuilder b, ShapePart part) => part switch
    {
        DiscPart disc => new Disc(b.P(disc.Center), b.L(disc.Radius)),
        RingPart ring => new Disc(b.P(ring.Center), b.L(ring.Radius), b.L(ring.Radius) - StrokeWidth(b, ring.Width)),
        BoxPart box => new RoundedBox(b.P(box.Min), b.P(box.Max), b.L(box.Radius)),
        FramePart frame => new RoundedFrame(b.P(frame.Min), b.P(frame.Max), b.L(frame.Radius), StrokeWidth(b, frame.Width)),
        StrokePart stroke => new Stroke(b.P(stroke.From), b.P(stroke.To), StrokeWidth(b, stroke.Width)),
        PolygonPart polygon => new Polygon([.. polygon.Corners.Select(b.P)]),
        _ => throw new NotSupportedException($"No painter for the shape part {part.GetType().Name}."),
    };

    /// <summary>The recipe's thickness in pixels when set, else the part's own width.</summary>
    private static float StrokeWidth(ShapeBuilder b, float width) => b.Recipe.Thickness > 0f ? b.Recipe.Thickness : b.L(width);
}
