/*
 * Forms a rim as one rounded box minus a smaller one inset by the width.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>The rim of a rounded rectangle, <paramref name="width"/> wide inside its edge.</summary>
internal sealed class RoundedFrame(Vector2 min, Vector2 max, float radius, float width) : ShapePrimitive
{
    private readonly RoundedBox _outer = new(min, max, radius);
    private readonly RoundedBox _inner = new(min + new Vector2(width), max - new Vector2(width), MathF.Max(0f, radius - width));
    /// <summary>
    /// Once the insets meet, the inner box has no area or swapped corners, so the hole is ignored.
    /// </summary>
    private readonly bool _solid = max.X - min.X <= 2f * width || max.Y - min.Y <= 2f * width;

    public override Rect Bounds => _outer.Bounds;

    /// <summary>
    /// The negated grow shrinks the hole, thickening the rim inwards too.
    /// </summary>
    public override bool Contains(Vector2 point, float grow) =>
        _outer.Contains(point, grow) && (_solid || !_inner.Contains(point, -grow));
}
