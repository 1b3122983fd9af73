using System.Numerics;
using Engine.Mathematics;

namespace Engine.Raylib.Interface;

/// <summary>A circle, or a ring when <paramref name="inner"/> is above 0.</summary>
internal sealed class Disc(Vector2 center, float radius, float inner = 0f) : ShapePrimitive
{
    public override Rect Bounds => new(center.X - radius, center.Y - radius, radius * 2f, radius * 2f);

    public override bool Contains(Vector2 point, float grow)
    {
        float distance = Vector2.Distance(point, center);
        return distance <= radius + grow && (inner <= 0f || distance >= inner - grow);
    }
}
