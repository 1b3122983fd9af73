using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>
/// One filled region of a <see cref="SpriteShape"/> figure and the ink it is painted in. Coordinates and
/// lengths are in the unit square (origin bottom-left, +Y up, side 1); a part may reach outside it.
/// Parts are values: equal parts compare equal.
/// </summary>
public abstract record ShapePart(ShapeInk Ink)
{
    /// <summary>This part painted in <paramref name="ink"/> instead.</summary>
    public ShapePart In(ShapeInk ink) => this with { Ink = ink };

    /// <summary>A filled circle, in the body ink.</summary>
    public static DiscPart Disc(float x, float y, float radius) => new(new Vector2(x, y), radius, ShapeInk.Body);

    /// <summary>A circle's band <paramref name="width"/> wide inside <paramref name="radius"/>, in the body ink.</summary>
    public static RingPart Ring(float x, float y, float radius, float width) => new(new Vector2(x, y), radius, width, ShapeInk.Body);

    /// <summary>A box from (<paramref name="x0"/>, <paramref name="y0"/>) to (<paramref name="x1"/>, <paramref name="y1"/>)
    /// with corners of <paramref name="radius"/>, in the body ink.</summary>
    public static BoxPart Box(float x0, float y0, float x1, float y1, float radius = 0f) => new(new Vector2(x0, y0), new Vector2(x1, y1), radius, ShapeInk.Body);

    /// <summary>The band <paramref name="width"/> wide inside the edge of a box from (<paramref name="x0"/>,
    /// <paramref name="y0"/>) to (<paramref name="x1"/>, <paramref name="y1"/>) with corners of <paramref name="radius"/>,
    /// in the body ink.</summary>
    public static FramePart Frame(float x0, float y0, float x1, float y1, float radius, float width) =>
        new(new Vector2(x0, y0), new Vector2(x1, y1), radius, width, ShapeInk.Body);

    /// <summary>A straight line <paramref name="width"/> wide with round ends, in the body ink.</summary>
    public static StrokePart Stroke(float x0, float y0, float x1, float y1, float width) => new(new Vector2(x0, y0), new Vector2(x1, y1), width, ShapeInk.Body);

    /// <summary>A polygon through <paramref name="corners"/> in order (even-odd filling), in the body ink.
    /// Throws with fewer than three corners.</summary>
    public static PolygonPart Polygon(params (float X, float Y)[] corners) => new([.. corners.Select(c => new Vector2(c.X, c.Y))], ShapeInk.Body);
}
