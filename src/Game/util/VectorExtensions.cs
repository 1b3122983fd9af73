using System.Numerics;

namespace Utilities;

public static class VectorExtensions
{
    /// <summary>The ground-plane part (x, z).</summary>
    public static Vector2 ToVector2(this Vector3 value) => new(value.X, value.Z);

    /// <summary>The screen-plane part (x, y).</summary>
    public static Vector2 CutToVector2(this Vector3 value) => new(value.X, value.Y);
}
