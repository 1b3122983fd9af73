using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Procedural low-poly shapes, flat-shaded (one normal per face). The unit shapes are made once and
/// shared (scale them with the transform); the Create methods make new meshes the caller keeps and
/// shares. Unit shapes fit a 1 × 1 × 1 box centred on the origin, except the capsule (2 tall), and
/// stand along +Y.
/// </summary>
public static partial class Meshes
{
    private static readonly Lazy<Mesh> CubeMesh = new(() => CreateBox(Vector3.One));
    private static readonly Lazy<Mesh> SphereMesh = new(() => CreateSphere(0.5f));
    private static readonly Lazy<Mesh> CapsuleMesh = new(() => CreateCapsule(0.5f, 2f));
    private static readonly Lazy<Mesh> CylinderMesh = new(() => CreateCylinder(0.5f, 1f));
    private static readonly Lazy<Mesh> ConeMesh = new(() => CreateCone(0.5f, 1f));
    private static readonly Lazy<Mesh> PlaneMesh = new(() => CreatePlane(1f, 1f));
    private static readonly Lazy<Mesh> OctahedronMesh = new(() => CreateOctahedron(0.5f));

    /// <summary>A 1 × 1 × 1 box.</summary>
    public static Mesh Cube => CubeMesh.Value;

    /// <summary>Diameter 1, 10 segments by 6 rings.</summary>
    public static Mesh Sphere => SphereMesh.Value;

    /// <summary>Diameter 1, 2 tall.</summary>
    public static Mesh Capsule => CapsuleMesh.Value;

    /// <summary>Diameter 1, 1 tall, 12 sides.</summary>
    public static Mesh Cylinder => CylinderMesh.Value;

    /// <summary>Base on y = -0.5, tip at y = +0.5.</summary>
    public static Mesh Cone => ConeMesh.Value;

    /// <summary>A 1 × 1 square on the XZ plane facing +Y.</summary>
    public static Mesh Plane => PlaneMesh.Value;

    /// <summary>Corners on the axes at distance 0.5 (a gem).</summary>
    public static Mesh Octahedron => OctahedronMesh.Value;

    /// <summary>A new box of <paramref name="size"/> centred on the origin.</summary>
    public static Mesh CreateBox(Vector3 size)
    {
        var h = size * 0.5f;
        var builder = new MeshBuilder();
        Vector3 P(float x, float y, float z) => new(x * h.X, y * h.Y, z * h.Z);
        builder.AddQuad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), Vector3.UnitY);
        builder.AddQuad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1), -Vector3.UnitY);
        builder.AddQuad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), Vector3.UnitX);
        builder.AddQuad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), -Vector3.UnitX);
        builder.AddQuad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), Vector3.UnitZ);
        builder.AddQuad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), -Vector3.UnitZ);
        return builder.Build("Box");
    }

    /// <summary>A new <paramref name="width"/> × <paramref name="depth"/> rectangle on the XZ plane facing +Y.</summary>
    public static Mesh CreatePlane(float width, float depth)
    {
        float x = width * 0.5f, z = depth * 0.5f;
        var builder = new MeshBuilder();
        builder.AddQuad(new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z), Vector3.UnitY);
        return builder.Build("Plane");
    }

    /// <summary>A new octahedron with its corners on the axes at <paramref name="radius"/>.</summary>
    public static Mesh CreateOctahedron(float radius)
    {
        var builder = new MeshBuilder();
        var top = new Vector3(0, radius, 0);
        var bottom = -top;
        Span<Vector3> ring = [new(radius, 0, 0), new(0, 0, radius), new(-radius, 0, 0), new(0, 0, -radius)];
        for (int i = 0; i < 4; i++)
        {
            var a = ring[i];
            var b = ring[(i + 1) % 4];
            builder.AddTriangle(top, a, b, (top + a + b) / 3f);
            builder.AddTriangle(bottom, a, b, (bottom + a + b) / 3f);
        }
        return builder.Build("Octahedron");
    }

    /// <summary>Bakes the parts into one mesh with vertex colours, so a figure made of many pieces
    /// costs one draw.</summary>
    public static Mesh Compound(string name, params ReadOnlySpan<MeshPart> parts)
    {
        var builder = new MeshBuilder();
        foreach (var part in parts) builder.Append(part.Mesh, part.Transform, part.Color);
        return builder.Build(name);
    }
}
