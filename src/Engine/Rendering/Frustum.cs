using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The six planes bounding what a camera sees, normals pointing inward, taken from a row-vector
/// view-projection matrix whose clip depth runs from -w (near) to +w (far).
/// </summary>
public readonly struct Frustum
{
    private readonly Plane _left, _right, _bottom, _top, _near, _far;

    /// <summary>The six planes of a row-vector view × projection matrix with clip depth from -w to +w.</summary>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = Make(w + x);
        _right = Make(w - x);
        _bottom = Make(w + y);
        _top = Make(w - y);
        _near = Make(w + z);
        _far = Make(w - z);
    }

    /// <summary>True for points inside or on the planes.</summary>
    public bool Contains(Vector3 point) =>
        Inside(_left, point) && Inside(_right, point) && Inside(_bottom, point)
        && Inside(_top, point) && Inside(_near, point) && Inside(_far, point);

    /// <summary>False only when the box lies wholly outside one plane. Conservative: a box near a corner
    /// of the frustum may be reported visible while just outside it, never the other way round.</summary>
    public bool Intersects(in Bounds bounds) =>
        Reaches(_left, bounds) && Reaches(_right, bounds) && Reaches(_bottom, bounds)
        && Reaches(_top, bounds) && Reaches(_near, bounds) && Reaches(_far, bounds);

    private static Plane Make(Vector4 v)
    {
        var normal = new Vector3(v.X, v.Y, v.Z);
        float length = normal.Length();
        return length < 1e-12f ? new Plane(Vector3.Zero, 1f) : new Plane(normal / length, v.W / length);
    }

    private static bool Inside(in Plane plane, Vector3 point) => Plane.DotCoordinate(plane, point) >= 0f;

    private static bool Reaches(in Plane plane, in Bounds bounds)
    {
        // The box corner furthest along the plane's normal decides.
        var n = plane.Normal;
        var e = bounds.Extents;
        float radius = MathF.Abs(n.X) * e.X + MathF.Abs(n.Y) * e.Y + MathF.Abs(n.Z) * e.Z;
        return Plane.DotCoordinate(plane, bounds.Center) + radius >= 0f;
    }
}
