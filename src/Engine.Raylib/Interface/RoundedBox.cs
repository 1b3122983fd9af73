using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>A rectangle with rounded corners (radius 0: square corners).</summary>
internal sealed class RoundedBox(Vector2 min, Vector2 max, float radius) : ShapePrimitive
{
    private readonly Vector2 _center = (min + max) * 0.5f;
    private readonly Vector2 _half = (max - min) * 0.5f;
    private readonly float _radius = MathF.Min(radius, MathF.Min(max.X - min.X, max.Y - min.Y) * 0.5f);

    public override Rect Bounds => Rect.FromMinMax(min, max);

    public override bool Contains(Vector2 point, float grow)
    {
        // Distance to a box shrunk by the radius, compared with the radius.
        var q = Vector2.Abs(point - _center) - _half + new Vector2(_radius);
        float outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return outside - _radius <= grow;
    }
}
