using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Sorts one camera's visible renderers into one instanced draw per mesh (opaque), plus single draws
/// for see-through ones, far to near. Buffers are kept between frames, so a steady scene allocates nothing.
/// </summary>
internal sealed class MeshBatcher
{
    private sealed class Batch(Mesh mesh)
    {
        public readonly Mesh Mesh = mesh;
        public Matrix4x4[] Instances = new Matrix4x4[16];
        public int Count;
        public int LastUsed;

        public void Add(in Matrix4x4 instance)
        {
            if (Count == Instances.Length) Array.Resize(ref Instances, Count * 2);
            Instances[Count++] = instance;
        }
    }

    private readonly record struct SeeThrough(float Distance, Mesh Mesh, Matrix4x4 Instance, float Alpha);

    private sealed class FarthestFirst : IComparer<SeeThrough>
    {
        public static readonly FarthestFirst Instance = new();

        public int Compare(SeeThrough a, SeeThrough b) => b.Distance.CompareTo(a.Distance);
    }

    private readonly Dictionary<Mesh, Batch> _batches = new(ReferenceEqualityComparer.Instance);
    private readonly List<Batch> _used = [];
    private readonly List<Mesh> _stale = [];
    private SeeThrough[] _seeThrough = new SeeThrough[16];
    private int _seeThroughCount;

    /// <summary>Gathers the renderers <paramref name="projection"/> can see and stamps them visible.</summary>
    public void Collect(ComponentRegistry<Renderer> renderers, in CameraProjection projection, int renderedFrame)
    {
        var frustum = projection.Frustum;
        var eye = projection.Position;
        var forward = projection.Forward;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var mesh = renderer.Mesh;
            if (mesh == null) continue;
            var world = renderer.Transform.LocalToWorldMatrix;
            var bounds = mesh.Bounds.Transformed(world);
            if (!frustum.Intersects(bounds)) continue;
            renderer.MarkVisible(renderedFrame);

            var material = renderer.Material;
            var instance = Pack(world, material.Color, material.GetFloat(Engine.Rendering.Material.BlinkAmount));
            if (material.Color.A < 0.999f) AddSeeThrough(new SeeThrough(Vector3.Dot(bounds.Center - eye, forward), mesh, instance, material.Color.A));
            else BatchOf(mesh, renderedFrame).Add(instance);
        }
    }

    /// <summary>Draws what <see cref="Collect"/> gathered and empties the lists.</summary>
    public unsafe void Draw(LitShader shader, GpuMeshCache meshes)
    {
        var material = shader.Material;
        shader.SetAlpha(1f);
        foreach (var batch in _used)
        {
            fixed (Matrix4x4* instances = batch.Instances)
                DrawMeshInstanced(meshes.Get(batch.Mesh), material, instances, batch.Count);
            batch.Count = 0;
        }
        _used.Clear();

        Array.Sort(_seeThrough, 0, _seeThroughCount, FarthestFirst.Instance);
        for (int i = 0; i < _seeThroughCount; i++)
        {
            var item = _seeThrough[i];
            shader.SetAlpha(item.Alpha);
            var instance = item.Instance;
            DrawMeshInstanced(meshes.Get(item.Mesh), material, &instance, 1);
        }
        Array.Clear(_seeThrough, 0, _seeThroughCount);
        _seeThroughCount = 0;
    }

    /// <summary>Forgets buffers of meshes not drawn for <paramref name="maxIdleFrames"/> frames.</summary>
    public void Sweep(int frame, int maxIdleFrames)
    {
        foreach (var (mesh, batch) in _batches)
            if (frame - batch.LastUsed > maxIdleFrames) _stale.Add(mesh);
        foreach (var mesh in _stale) _batches.Remove(mesh);
        _stale.Clear();
    }

    /// <summary>The GL-space placement, transposed for Raylib, with the tint and blink in its spare row
    /// (the shader reads them back and restores the row).</summary>
    internal static Matrix4x4 Pack(in Matrix4x4 world, Color tint, float blink)
    {
        var m = GlSpace.ToRaylib(GlSpace.ToGl(world));
        m.M41 = tint.R;
        m.M42 = tint.G;
        m.M43 = tint.B;
        m.M44 = blink;
        return m;
    }

    private Batch BatchOf(Mesh mesh, int frame)
    {
        if (!_batches.TryGetValue(mesh, out var batch))
        {
            batch = new Batch(mesh);
            _batches.Add(mesh, batch);
        }
        if (batch.Count == 0) _used.Add(batch);
        batch.LastUsed = frame;
        return batch;
    }

    private void AddSeeThrough(in SeeThrough item)
    {
        if (_seeThroughCount == _seeThrough.Length) Array.Resize(ref _seeThrough, _seeThroughCount * 2);
        _seeThrough[_seeThroughCount++] = item;
    }
}
