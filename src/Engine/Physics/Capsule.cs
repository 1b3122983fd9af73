using System.Numerics;

namespace Engine.Physics;

/// <summary>A capsule in world space: every point within <see cref="Radius"/> of the segment from
/// <see cref="A"/> to <see cref="B"/>. A == B is a sphere.</summary>
public readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    /// <summary>The point of the core segment closest to <paramref name="point"/>.</summary>
    public Vector3 ClosestOnSegment(Vector3 point)
    {
        var ab = B - A;
        float lengthSquared = ab.LengthSquared();
        if (lengthSquared < 1e-12f) return A;
        float t = Math.Clamp(Vector3.Dot(point - A, ab) / lengthSquared, 0f, 1f);
        return A + ab * t;
    }

    /// <summary>True for points inside or on the capsule.</summary>
    public bool Contains(Vector3 point) => Vector3.DistanceSquared(point, ClosestOnSegment(point)) <= Radius * Radius;

    /// <summary>True when the sphere touches or overlaps the capsule.</summary>
    public bool Intersects(Vector3 center, float radius)
    {
        float reach = Radius + radius;
        return Vector3.DistanceSquared(center, ClosestOnSegment(center)) <= reach * reach;
    }

    /// <summary>The smallest sphere around the whole capsule, for cheap first tests.</summary>
    public (Vector3 Center, float Radius) BoundingSphere => ((A + B) * 0.5f, Vector3.Distance(A, B) * 0.5f + Radius);
}
