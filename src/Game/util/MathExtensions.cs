using System.Numerics;

namespace Utils;

public static class MathExtensions
{
    /// <summary>
    /// The contact test of every battle body: two spheres touch when the squared distance of their
    /// centres is at most the square of the sum of their radii.
    /// </summary>
    public static bool IsCollided(this Vector3 positionA, float radiusA, Vector3 positionB, float radiusB)
    {
        float reach = radiusA + radiusB;
        return Vector3.DistanceSquared(positionA, positionB) <= reach * reach;
    }

    /// <summary>The vector rescaled into [min, max] length; one of length 1e-5 or less becomes zero.</summary>
    public static Vector3 ClampMagnitude(this Vector3 value, float min, float max)
    {
        float length = value.Length();
        if (length <= 1e-5f) return Vector3.Zero;
        if (length < min) return value * (min / length);
        if (length > max) return value * (max / length);
        return value;
    }
}
