using System.Numerics;

namespace Engine;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (unit length).</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = Mathx.NormalizedOrZero(direction);
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Distance along the ray to where it meets <paramref name="plane"/>; false when it runs
    /// parallel to the plane or the plane lies behind the origin.</summary>
    public bool TryIntersect(Plane plane, out float distance)
    {
        float along = Vector3.Dot(plane.Normal, Direction);
        distance = 0f;
        if (MathF.Abs(along) < 1e-8f) return false;
        distance = -Plane.DotCoordinate(plane, Origin) / along;
        return distance >= 0f;
    }

    public override string ToString() => $"Ray({Origin} -> {Direction})";
}
