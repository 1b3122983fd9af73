using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>The band of a circle of <paramref name="Radius"/> about <paramref name="Center"/>, <paramref name="Width"/>
/// wide inward. A recipe's <see cref="SpriteRecipe.Thickness"/>, when set, gives the width in pixels instead.</summary>
public sealed record RingPart(Vector2 Center, float Radius, float Width, ShapeInk Ink) : ShapePart(Ink);
