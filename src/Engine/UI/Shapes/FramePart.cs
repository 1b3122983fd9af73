using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>The band <paramref name="Width"/> wide inside the edge of a box between <paramref name="Min"/> and
/// <paramref name="Max"/> with corners rounded by <paramref name="Radius"/>: a box's outline, as a
/// <see cref="RingPart"/> is a circle's.</summary>
public sealed record FramePart(Vector2 Min, Vector2 Max, float Radius, float Width, ShapeInk Ink) : ShapePart(Ink);
