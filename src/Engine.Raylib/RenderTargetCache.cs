using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// GPU targets for engine render textures, made on first use. A target is dropped when its texture
/// was released (a newer <see cref="RenderTexture.Generation"/>) or has gone unused for a while; the
/// rest are unloaded once on dispose.
/// </summary>
internal sealed class RenderTargetCache : IDisposable
{
    private sealed class Entry(RenderTexture2D gpu, int generation)
    {
        public readonly RenderTexture2D Gpu = gpu;
        public readonly int Generation = generation;
        public int LastUsed;
    }

    private readonly Dictionary<RenderTexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<RenderTexture> _stale = [];
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>The frame number uses are stamped with.</summary>
    public void BeginFrame(int frame) => _frame = frame;

    /// <summary>The target to draw <paramref name="texture"/> into, made (or remade after a release) now.</summary>
    public RenderTexture2D Get(RenderTexture texture)
    {
        if (_entries.TryGetValue(texture, out var entry) && entry.Generation != texture.Generation)
        {
            UnloadRenderTexture(entry.Gpu);
            _entries.Remove(texture);
            entry = null;
        }
        if (entry == null)
        {
            var gpu = LoadRenderTexture(texture.Width, texture.Height);
            SetTextureFilter(gpu.Texture, TextureFilter.Bilinear);
            entry = new Entry(gpu, texture.Generation);
            _entries.Add(texture, entry);
        }
        entry.LastUsed = _frame;
        return entry.Gpu;
    }

    public bool TryGet(RenderTexture texture, out Texture2D image)
    {
        if (_entries.TryGetValue(texture, out var entry) && entry.Generation == texture.Generation)
        {
            entry.LastUsed = _frame;
            image = entry.Gpu.Texture;
            return true;
        }
        image = default;
        return false;
    }

    public void Sweep(int maxIdleFrames)
    {
        foreach (var (texture, entry) in _entries)
            if (entry.Generation != texture.Generation || _frame - entry.LastUsed > maxIdleFrames) _stale.Add(texture);
        foreach (var texture in _stale)
        {
            UnloadRenderTexture(_entries[texture].Gpu);
            _entries.Remove(texture);
        }
        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) UnloadRenderTexture(entry.Gpu);
        _entries.Clear();
    }
}
