using System.Numerics;

namespace Engine.UI.Shapes;

/// <summary>A straight line from <paramref name="From"/> to <paramref name="To"/>, <paramref name="Width"/> wide, with
/// round ends. A recipe's <see cref="SpriteRecipe.Thickness"/>, when set, gives the width in pixels instead.</summary>
public sealed record StrokePart(Vector2 From, Vector2 To, float Width, ShapeInk Ink) : ShapePart(Ink);
