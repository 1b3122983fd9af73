using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>A box between the corners <paramref name="Min"/> and <paramref name="Max"/> with corners rounded by
/// <paramref name="Radius"/> (0: square; at most half the shorter side).</summary>
public sealed record BoxPart(Vector2 Min, Vector2 Max, float Radius, ShapeInk Ink) : ShapePart(Ink);
