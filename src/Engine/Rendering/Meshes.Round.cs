using System.Numerics;

namespace Engine.Rendering;

public static partial class Meshes
{
    /// <summary>A UV sphere with flat faces; few segments keep crowds cheap.</summary>
    public static Mesh CreateSphere(float radius, int segments = 10, int rings = 6)
    {
        rings = Math.Max(2, rings);
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float angle = MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
        }
        return Lathe("Sphere", profile, segments);
    }

    /// <summary>A cylinder with half-sphere ends; <paramref name="height"/> is the whole length, at least 2 × radius.</summary>
    public static Mesh CreateCapsule(float radius, float height, int segments = 10, int capRings = 3)
    {
        capRings = Math.Max(1, capRings);
        float center = MathF.Max(0f, height * 0.5f - radius);
        var profile = new Vector2[(capRings + 1) * 2];
        for (int i = 0; i <= capRings; i++)
        {
            float angle = MathF.PI * 0.5f * i / capRings;
            profile[i] = new Vector2(MathF.Sin(angle) * radius, center + MathF.Cos(angle) * radius);
            profile[capRings + 1 + i] = new Vector2(MathF.Cos(angle) * radius, -center - MathF.Sin(angle) * radius);
        }
        return Lathe("Capsule", profile, segments);
    }

    /// <summary>A new cylinder along +Y centred on the origin, <paramref name="segments"/> sides.</summary>
    public static Mesh CreateCylinder(float radius, float height, int segments = 12)
    {
        float h = height * 0.5f;
        return Lathe("Cylinder", [new(0, h), new(radius, h), new(radius, -h), new(0, -h)], segments);
    }

    /// <summary>A new cone along +Y: its base at -height / 2, its tip at +height / 2.</summary>
    public static Mesh CreateCone(float radius, float height, int segments = 12)
    {
        float h = height * 0.5f;
        return Lathe("Cone", [new(0, h), new(radius, -h), new(0, -h)], segments);
    }

    /// <summary>Turns a profile of (distance from the Y axis, height) points, top to bottom, around Y.
    /// Each band between neighbouring points becomes quads, or triangles where a point is on the axis.</summary>
    private static Mesh Lathe(string name, ReadOnlySpan<Vector2> profile, int segments)
    {
        segments = Math.Max(3, segments);
        var builder = new MeshBuilder();
        for (int p = 0; p + 1 < profile.Length; p++)
        {
            for (int s = 0; s < segments; s++)
            {
                var a = Around(profile[p], s, segments);
                var b = Around(profile[p], s + 1, segments);
                var c = Around(profile[p + 1], s + 1, segments);
                var d = Around(profile[p + 1], s, segments);
                // Every shape made here is convex around the origin, so a face's centre points outward.
                if (profile[p].X <= 0f) builder.AddTriangle(a, c, d, a + c + d);
                else if (profile[p + 1].X <= 0f) builder.AddTriangle(a, b, c, a + b + c);
                else builder.AddQuad(a, b, c, d, a + b + c + d);
            }
        }
        return builder.Build(name);
    }

    private static Vector3 Around(Vector2 point, int segment, int segments)
    {
        float angle = MathF.Tau * (segment % segments) / segments;
        return new Vector3(MathF.Sin(angle) * point.X, point.Y, MathF.Cos(angle) * point.X);
    }
}
