using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>A filled circle of <paramref name="Radius"/> about <paramref name="Center"/>.</summary>
public sealed record DiscPart(Vector2 Center, float Radius, ShapeInk Ink) : ShapePart(Ink);
