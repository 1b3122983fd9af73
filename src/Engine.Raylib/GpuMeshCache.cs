using System.Numerics;
using Engine.Rendering;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Engine.Raylib;

/// <summary>
/// One GPU copy per engine mesh, uploaded on first use and mirrored into GL space (Z negated, winding
/// reversed so front faces stay front). Copies unused for a while are unloaded; everything left is
/// unloaded once on dispose. Each Raylib mesh belongs to exactly one entry, so nothing is freed twice.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private sealed class Entry(RlMesh gpu)
    {
        public RlMesh Gpu = gpu;
        public int LastUsed;
    }

    private readonly Dictionary<Mesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _stale = [];
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>The frame number uses are stamped with.</summary>
    public void BeginFrame(int frame) => _frame = frame;

    public RlMesh Get(Mesh mesh)
    {
        if (!_entries.TryGetValue(mesh, out var entry))
        {
            entry = new Entry(Upload(mesh));
            _entries.Add(mesh, entry);
        }
        entry.LastUsed = _frame;
        return entry.Gpu;
    }

    /// <summary>Unloads copies not drawn in the last <paramref name="maxIdleFrames"/> frames.</summary>
    public void Sweep(int maxIdleFrames)
    {
        foreach (var (mesh, entry) in _entries)
            if (_frame - entry.LastUsed > maxIdleFrames) _stale.Add(mesh);
        foreach (var mesh in _stale)
        {
            UnloadMesh(_entries[mesh].Gpu);
            _entries.Remove(mesh);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) UnloadMesh(entry.Gpu);
        _entries.Clear();
    }

    private static RlMesh Upload(Mesh mesh)
    {
        // Raylib frees these arrays in UnloadMesh, so they come from its allocator.
        var gpu = new RlMesh(mesh.VertexCount, mesh.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocIndices();

        var vertices = gpu.VerticesAs<Vector3>();
        var normals = gpu.NormalsAs<Vector3>();
        var colors = gpu.ColorsAs<Raylib_cs.Color>();
        var sourceColors = mesh.Colors;
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            vertices[i] = GlSpace.ToGl(mesh.Vertices[i]);
            normals[i] = GlSpace.ToGl(mesh.Normals[i]);
            colors[i] = sourceColors.IsEmpty ? Raylib_cs.Color.White : RaylibColor.From(sourceColors[i]);
        }

        var indices = gpu.IndicesAs<ushort>();
        var source = mesh.Indices;
        for (int i = 0; i < source.Length; i += 3)
        {
            indices[i] = (ushort)source[i];
            indices[i + 1] = (ushort)source[i + 2];
            indices[i + 2] = (ushort)source[i + 1];
        }
        UploadMesh(ref gpu, false);
        return gpu;
    }
}
