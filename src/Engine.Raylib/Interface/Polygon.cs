/*
 * Tests whether a point lies in a polygon, optionally widened by a margin, by counting edge
 * crossings and then measuring the distance to each edge.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>A polygon (even-odd filling), given by its corners in order.</summary>
internal sealed class Polygon : ShapePrimitive
{
    /// <summary>
    /// Holds the caller's array, not a copy; changing it later would leave the bounds outdated.
    /// </summary>
    private readonly Vector2[] _points;
    private readonly Rect _bounds;

    public Polygon(params Vector2[] points)
    {
        _points = points;
        // Needs at least one point; an empty array throws here.
        var min = points[0];
        var max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        _bounds = Rect.FromMinMax(min, max);
    }

    public override Rect Bounds => _bounds;

    public override bool Contains(Vector2 point, float grow)
    {
        if (Inside(point)) return true;
        if (grow <= 0f) return false;
        // Starting j at the last index includes the closing edge.
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
            if (SegmentDistance(point, _points[j], _points[i]) <= grow) return true;
        return false;
    }

    private bool Inside(Vector2 point)
    {
        bool inside = false;
        for (int i = 0, j = _points.Length - 1; i < _points.Length; j = i++)
        {
            var a = _points[i];
            var b = _points[j];
            // The first test skips horizontal edges, so the division never meets a zero height.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    public static float SegmentDistance(Vector2 point, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float length = ab.LengthSquared();
        // Clamping keeps the nearest point on the segment: from (0,0) to (10,0), point (12,0)
        // gives 1.2, clamped to 1, so distance 2.
        float t = length <= 0f ? 0f : Math.Clamp(Vector2.Dot(point - a, ab) / length, 0f, 1f);
        return Vector2.Distance(point, a + ab * t);
    }
}
