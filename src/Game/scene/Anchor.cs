using System.Numerics;

namespace Game;

/// <summary>Points of a parent rectangle that children are placed from, as fractions of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
}
