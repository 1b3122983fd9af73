using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// An immutable triangle mesh in the object's local space: positions, one normal per vertex, optional
/// vertex colours, and three indices per triangle. Triangles are wound so that
/// <c>cross(b - a, c - a)</c> points out of the front face (clockwise when seen from the front, in this
/// left-handed world); back faces are not drawn. Build meshes once and share them: the backend uploads
/// each mesh object to the GPU once.
/// </summary>
public sealed class Mesh
{
    /// <summary>GPU index buffers hold 16-bit indices.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly Vector3[] _vertices;
    private readonly Vector3[] _normals;
    private readonly Color[]? _colors;
    private readonly int[] _indices;

    /// <exception cref="ArgumentException">Arrays of different lengths, indices out of range or not in
    /// threes, or more than <see cref="MaxVertices"/> vertices.</exception>
    public Mesh(string name, ReadOnlySpan<Vector3> vertices, ReadOnlySpan<Vector3> normals, ReadOnlySpan<int> indices, ReadOnlySpan<Color> colors = default)
    {
        if (vertices.Length > MaxVertices) throw new ArgumentException($"Mesh \"{name}\" has {vertices.Length} vertices; at most {MaxVertices} fit.", nameof(vertices));
        if (normals.Length != vertices.Length) throw new ArgumentException($"Mesh \"{name}\" needs one normal per vertex.", nameof(normals));
        if (!colors.IsEmpty && colors.Length != vertices.Length) throw new ArgumentException($"Mesh \"{name}\" needs one colour per vertex or none.", nameof(colors));
        if (indices.Length % 3 != 0) throw new ArgumentException($"Mesh \"{name}\" has {indices.Length} indices, not a whole number of triangles.", nameof(indices));
        foreach (int index in indices)
            if ((uint)index >= (uint)vertices.Length) throw new ArgumentException($"Mesh \"{name}\" has index {index} outside its {vertices.Length} vertices.", nameof(indices));

        Name = name;
        _vertices = vertices.ToArray();
        _normals = normals.ToArray();
        _indices = indices.ToArray();
        _colors = colors.IsEmpty ? null : colors.ToArray();
        Bounds = Bounds.Enclosing(_vertices);
    }

    /// <summary>A name for log lines and tools.</summary>
    public string Name { get; }

    /// <summary>Vertex positions in local space.</summary>
    public ReadOnlySpan<Vector3> Vertices => _vertices;

    /// <summary>One unit normal per vertex.</summary>
    public ReadOnlySpan<Vector3> Normals => _normals;

    /// <summary>Empty when the mesh has no vertex colours (then every vertex is white).</summary>
    public ReadOnlySpan<Color> Colors => _colors;

    /// <summary>True when the mesh carries vertex colours.</summary>
    public bool HasColors => _colors != null;

    /// <summary>Three vertex indices per triangle, front faces as the type describes.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>Number of vertices.</summary>
    public int VertexCount => _vertices.Length;

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => _indices.Length / 3;

    /// <summary>The local-space box around every vertex.</summary>
    public Bounds Bounds { get; }

    /// <summary>The name and the triangle count.</summary>
    public override string ToString() => $"Mesh \"{Name}\" ({TriangleCount} triangles)";
}
