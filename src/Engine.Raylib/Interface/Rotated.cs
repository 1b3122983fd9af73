/*
 * Tests a turned region by turning the query instead of the shape: Contains takes the point back
 * by the angle and asks the inner primitive.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>A region turned by <paramref name="degrees"/> counter-clockwise about <paramref name="center"/>.</summary>
internal sealed class Rotated(ShapePrimitive inner, Vector2 center, float degrees) : ShapePrimitive
{
    private readonly float _cos = MathF.Cos(degrees * Mathx.Deg2Rad);
    private readonly float _sin = MathF.Sin(degrees * Mathx.Deg2Rad);

    public override Rect Bounds
    {
        get
        {
            // Each of the four corners can become an extreme after the turn: a 2 by 2 square
            // turned 45 degrees needs bounds about 2.83 wide.
            var b = inner.Bounds;
            Span<Vector2> corners = [Turn(b.Min, 1f), Turn(new Vector2(b.X, b.YMax), 1f), Turn(b.Max, 1f), Turn(new Vector2(b.XMax, b.Y), 1f)];
            var min = corners[0];
            var max = corners[0];
            foreach (var corner in corners)
            {
                min = Vector2.Min(min, corner);
                max = Vector2.Max(max, corner);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>
    /// Turning keeps distances, so grow passes through unchanged.
    /// </summary>
    public override bool Contains(Vector2 point, float grow) => inner.Contains(Turn(point, -1f), grow);

    private Vector2 Turn(Vector2 point, float direction)
    {
        var d = point - center;
        // Cosine is even, so flipping the sine alone reverses the turn.
        float sin = _sin * direction;
        return center + new Vector2(d.X * _cos - d.Y * sin, d.X * sin + d.Y * _cos);
    }
}
