using System.Numerics;

namespace Engine.UI;

/// <summary>
/// One piece of a <see cref="SpriteShape.Parts"/> picture, in a unit square (origin bottom-left, +Y up)
/// fitted, centred, into the sprite. A part without its own <see cref="Color"/> is body: it takes the
/// recipe's fill and gets the outline; a part with a colour is a detail painted over what came before.
/// Parts paint in order.
/// </summary>
public abstract record SpritePart
{
    /// <summary>The detail colour; none paints the part as body.</summary>
    public Color? Color { get; init; }
}

/// <summary>A circle, or a ring when <see cref="Inner"/> is above 0.</summary>
public sealed record DiscPart(Vector2 Center, float Radius, float Inner = 0f) : SpritePart;

/// <summary>A rectangle with rounded corners; with <see cref="Hollow"/> above 0 only a frame that wide.</summary>
public sealed record BoxPart(Vector2 Min, Vector2 Max, float Radius = 0f, float Hollow = 0f) : SpritePart;

/// <summary>A polygon (even-odd filling), its corners in order.</summary>
public sealed record PolygonPart(IReadOnlyList<Vector2> Points) : SpritePart;

/// <summary>A straight line <see cref="Width"/> wide with round ends.</summary>
public sealed record StrokePart(Vector2 From, Vector2 To, float Width) : SpritePart;
