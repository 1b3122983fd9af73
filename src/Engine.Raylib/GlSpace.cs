using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The Z mirror between the engine's left-handed world and OpenGL's right-handed one. Geometry,
/// placements, the camera and light directions all pass through here on their way to the GPU, so the
/// picture matches the engine's own projection and nothing above the backend knows.
/// </summary>
internal static class GlSpace
{
    public static Vector3 ToGl(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>M in GL space: mirror · M · mirror (flips the sign of every term mixing Z with X, Y or W).</summary>
    public static Matrix4x4 ToGl(in Matrix4x4 m)
    {
        var r = m;
        r.M13 = -m.M13;
        r.M23 = -m.M23;
        r.M43 = -m.M43;
        r.M31 = -m.M31;
        r.M32 = -m.M32;
        r.M34 = -m.M34;
        return r;
    }

    /// <summary>A projection fed GL camera space: mirror · P, so GL's -Z forward lands where the engine's +Z did.</summary>
    public static Matrix4x4 ProjectionToGl(in Matrix4x4 p)
    {
        var r = p;
        r.M31 = -p.M31;
        r.M32 = -p.M32;
        r.M33 = -p.M33;
        r.M34 = -p.M34;
        return r;
    }

    /// <summary>Raylib's matrices are the transpose of System.Numerics'.</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 m) => Matrix4x4.Transpose(m);
}
