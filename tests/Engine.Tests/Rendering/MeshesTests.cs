/*
 * Checks the built-in meshes, the baking of several parts into one mesh, and the input that the
 * Mesh constructor refuses. The shape tests walk the index list three at a time and compare each
 * triangle's winding with its position and its stored normals. No world or camera is needed, since
 * everything is read from the mesh data itself.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshesTests
{
    /// <summary>
    /// The sizes are full extents in X, Y and Z. The capsule is the odd one out at 2 units high.
    /// </summary>
    public static TheoryData<string, Vector3> UnitShapes => new()
    {
        { "Cube", new(1, 1, 1) },
        { "Sphere", new(1, 1, 1) },
        { "Capsule", new(1, 2, 1) },
        { "Cylinder", new(1, 1, 1) },
        { "Cone", new(1, 1, 1) },
        { "Octahedron", new(1, 1, 1) },
    };

    /// <summary>
    /// A name without a case falls to the plane, whose two triangles fail the minimum of eight, so
    /// a misspelt row cannot pass unnoticed.
    /// </summary>
    private static Mesh Shape(string name) => name switch
    {
        "Cube" => Meshes.Cube,
        "Sphere" => Meshes.Sphere,
        "Capsule" => Meshes.Capsule,
        "Cylinder" => Meshes.Cylinder,
        "Cone" => Meshes.Cone,
        "Octahedron" => Meshes.Octahedron,
        _ => Meshes.Plane,
    };

    [Theory]
    [MemberData(nameof(UnitShapes))]
    public void Closed_shapes_face_outward_with_flat_normals_and_fit_their_size(string name, Vector3 size)
    {
        var mesh = Shape(name);
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var indices = mesh.Indices;
        // Eight is the octahedron's count, the fewest a shape in the list may have.
        Assert.True(mesh.TriangleCount >= 8, $"{name}: {mesh.TriangleCount} triangles");
        Assert.True(mesh.TriangleCount <= 200, $"{name} is too heavy for crowds: {mesh.TriangleCount} triangles");

        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            // The cross product takes its direction from the order of the corners, so this tests
            // the winding as well as the shape. A triangle without area gives NaN here, and the
            // comparisons below then fail.
            var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Every shape here is convex around the origin: a front face looks away from it.
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0f, $"{name}: triangle {i / 3} faces inward");
            for (int k = 0; k < 3; k++)
                Assert.True(Vector3.Dot(face, normals[indices[i + k]]) > 0.999f, $"{name}: normal of triangle {i / 3} is not its face's");
        }

        // Round shapes are polygons, so they may fall a little short of their nominal size across.
        var actual = mesh.Bounds.Size;
        Assert.True(Vector3.Distance(Vector3.Zero, mesh.Bounds.Center) < 0.05f, $"{name} centre {mesh.Bounds.Center}");
        Assert.True(actual.X <= size.X + 1e-4f && actual.Y <= size.Y + 1e-4f && actual.Z <= size.Z + 1e-4f, $"{name} size {actual}");
        // The size may fall up to 10 percent short but must not exceed the nominal one. A capsule
        // may measure 1.8 to 2 units in height.
        Assert.True(actual.X >= size.X * 0.9f && actual.Y >= size.Y * 0.9f && actual.Z >= size.Z * 0.9f, $"{name} size {actual}");
    }

    [Fact]
    public void The_plane_faces_up()
    {
        var mesh = Meshes.Plane;
        Assert.Equal(2, mesh.TriangleCount);
        foreach (var normal in mesh.Normals) Assert.Equal(Vector3.UnitY, normal);
        Assert.Equal(new Vector3(1, 0, 1), mesh.Bounds.Size);
    }

    [Fact]
    public void A_compound_bakes_each_part_with_its_offset_and_colour()
    {
        var red = new Color(1, 0, 0);
        var blue = new Color(0, 0, 1);
        // The cube spans y 0 to 1. The sphere, scaled to 0.8 around y = 1.5, spans 1.1 to 1.9,
        // which gives the expected top of the joint bounds, while the wider cube sets the sides.
        var figure = Meshes.Compound("figure",
            MeshPart.At(Meshes.Cube, new Vector3(0, 0.5f, 0), Vector3.One, red),
            MeshPart.At(Meshes.Sphere, new Vector3(0, 1.5f, 0), new Vector3(0.8f), blue));

        Assert.Equal(Meshes.Cube.VertexCount + Meshes.Sphere.VertexCount, figure.VertexCount);
        Assert.True(Vector3.Distance(new Vector3(-0.5f, 0, -0.5f), figure.Bounds.Min) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1.9f, 0.5f), figure.Bounds.Max) < 1e-4f);
        // Colours are stored per vertex and parts are baked in argument order, so the first vertex
        // is the cube's and the last one the sphere's.
        Assert.Equal(red, figure.Colors[0]);
        Assert.Equal(blue, figure.Colors[figure.VertexCount - 1]);
    }

    [Fact]
    public void A_mirrored_part_keeps_its_faces_outward()
    {
        // A negative scale on one axis reverses the winding of each triangle. Baking has to turn
        // the index order back, or the cone would show its inside.
        var mirrored = Meshes.Compound("mirrored", MeshPart.At(Meshes.Cone, Vector3.Zero, new Vector3(-1, 1, 1), Color.White));
        var vertices = mirrored.Vertices;
        var indices = mirrored.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            // Left at its full length because the next check needs only the sign; it is normalised
            // for the comparison with the stored normal.
            var face = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(face, (a + b + c) / 3f) > 0f, $"triangle {i / 3} faces inward");
            Assert.True(Vector3.Dot(Vector3.Normalize(face), mirrored.Normals[indices[i]]) > 0.999f);
        }
    }

    /// <summary>
    /// With three vertices the valid indices are 0 to 2, so 3 is the first one out of range. Each
    /// row breaks one rule and keeps the others.
    /// </summary>
    public static TheoryData<string, int[], int> BrokenMeshes => new()
    {
        { "index past the vertices", [0, 1, 3], 3 },
        { "negative index", [0, -1, 2], 3 },
        { "indices not in threes", [0, 1], 3 },
        { "too many vertices", [0, 1, 2], Mesh.MaxVertices + 1 },
    };

    [Theory]
    [MemberData(nameof(BrokenMeshes))]
    public void A_broken_mesh_is_refused(string what, int[] indices, int vertexCount)
    {
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        // Assert.Throws accepts this exact exception type only. If the constructor threw a derived
        // type such as ArgumentOutOfRangeException, the test would fail.
        Assert.Throws<ArgumentException>(() => new Mesh(what, vertices, normals, indices));
    }

    [Fact]
    public void A_mesh_needs_a_normal_per_vertex_and_colours_for_all_or_none()
    {
        // One array serves as both positions and normals, since the lengths are what matters here.
        // Leaving the colours out is allowed, while two colours for three vertices are not.
        var three = new Vector3[3];
        Assert.Throws<ArgumentException>(() => new Mesh("normals", three, new Vector3[2], [0, 1, 2]));
        Assert.Throws<ArgumentException>(() => new Mesh("colours", three, three, [0, 1, 2], new Color[2]));
        Assert.False(new Mesh("plain", three, three, [0, 1, 2]).HasColors);
    }
}
