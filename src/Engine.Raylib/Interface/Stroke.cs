/*
 * Covers the points within half the width of the segment, which rounds the ends, and pads the
 * bounds by that same radius.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>A straight line <paramref name="width"/> wide with round ends.</summary>
internal sealed class Stroke(Vector2 from, Vector2 to, float width) : ShapePrimitive
{
    private readonly float _radius = width * 0.5f;

    public override Rect Bounds => Rect.FromMinMax(Vector2.Min(from, to) - new Vector2(_radius), Vector2.Max(from, to) + new Vector2(_radius));

    public override bool Contains(Vector2 point, float grow) => Polygon.SegmentDistance(point, from, to) <= _radius + grow;
}
