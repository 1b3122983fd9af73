using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Collects flat-shaded triangles (each face with its own vertices and its face normal) and whole
/// meshes placed by a matrix, then makes one <see cref="Mesh"/>. Faces take the current
/// <see cref="Color"/> as their vertex colour.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    /// <summary>Vertex colour of the faces added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Vertices added so far (flat shading gives each face its own).</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Adds a triangle wound front-facing (see <see cref="Mesh"/>). A degenerate triangle is skipped.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f) return;
        normal = Vector3.Normalize(normal);
        int start = _vertices.Count;
        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        for (int i = 0; i < 3; i++)
        {
            _normals.Add(normal);
            _colors.Add(Color);
            _indices.Add(start + i);
        }
    }

    /// <summary>Adds a triangle whose front faces <paramref name="facing"/>, whatever order the corners come in.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 facing)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) < 0f) (b, c) = (c, b);
        AddTriangle(a, b, c);
    }

    /// <summary>Adds a flat quad a-b-c-d (corners in order around it) as two triangles facing <paramref name="facing"/>.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 facing)
    {
        AddTriangle(a, b, c, facing);
        AddTriangle(a, c, d, facing);
    }

    /// <summary>Copies <paramref name="mesh"/> in, placed by <paramref name="transform"/> (row-vector) and
    /// with its vertex colours multiplied by <paramref name="tint"/>. A mirroring transform keeps faces front-facing.</summary>
    public void Append(Mesh mesh, Matrix4x4 transform, Color tint)
    {
        int start = _vertices.Count;
        var normalMatrix = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        bool mirrors = transform.GetDeterminant() < 0f;
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        for (int i = 0; i < vertices.Length; i++)
        {
            _vertices.Add(Vector3.Transform(vertices[i], transform));
            _normals.Add(Mathx.NormalizedOrZero(Vector3.TransformNormal(normals[i], normalMatrix)));
            _colors.Add(Multiply(colors.IsEmpty ? Color.White : colors[i], tint));
        }
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            _indices.Add(start + indices[i]);
            _indices.Add(start + indices[mirrors ? i + 2 : i + 1]);
            _indices.Add(start + indices[mirrors ? i + 1 : i + 2]);
        }
    }

    /// <summary>A mesh of everything added; the builder may go on to build more. Throws past <see cref="Mesh.MaxVertices"/>.</summary>
    public Mesh Build(string name) =>
        new(name, _vertices.ToArray(), _normals.ToArray(), _indices.ToArray(), _colors.ToArray());

    private static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
