namespace Engine.Rendering;

/// <summary>
/// An off-screen image a camera draws into and an interface image shows. Only the description lives
/// here; the backend makes the GPU target the first time it is drawn into or shown, and frees it after
/// <see cref="Release"/> or when the texture has gone unused for a while.
/// </summary>
public sealed class RenderTexture
{
    /// <summary>A texture of <paramref name="width"/> × <paramref name="height"/> pixels; throws on a size below 1 or
    /// negative depth bits.</summary>
    public RenderTexture(int width, int height, int depthBits = 24)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(depthBits);
        Width = width;
        Height = height;
        DepthBits = depthBits;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Bits of the depth buffer; 0 for none.</summary>
    public int DepthBits { get; }

    /// <summary>Counts <see cref="Release"/> calls; the backend drops GPU targets made for an older value.</summary>
    public int Generation { get; private set; }

    /// <summary>Frees the GPU image at the backend's next frame; drawing into the texture again makes a
    /// fresh (cleared) one.</summary>
    public void Release() => Generation++;

    /// <summary>Gives the texture a new size; a real change frees the GPU image as <see cref="Release"/> does, and
    /// the next draw makes a fresh one at the new size. Throws on a size below 1.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Release();
    }

    /// <summary>The size, for log lines.</summary>
    public override string ToString() => $"RenderTexture {Width}x{Height}";
}
