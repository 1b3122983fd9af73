using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A half-line from <see cref="Origin"/> along <see cref="Direction"/> (unit length).</summary>
public readonly struct Ray
{
    /// <summary>A ray from <paramref name="origin"/> along <paramref name="direction"/>, stored normalised (zero for
    /// a zero direction).</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = Mathx.NormalizedOrZero(direction);
    }

    /// <summary>Where the ray starts.</summary>
    public Vector3 Origin { get; }

    /// <summary>Unit direction of the ray.</summary>
    public Vector3 Direction { get; }

    /// <summary>The point <paramref name="distance"/> along the ray.</summary>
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

    /// <summary>Origin and direction, for log lines.</summary>
    public override string ToString() => $"Ray({Origin} -> {Direction})";
}
