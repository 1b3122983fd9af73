using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>What an overlay painter needs: the screen size, fonts, and the GPU images of render
/// textures. Reused every frame: read it during the call only.</summary>
public sealed class OverlayView
{
    private readonly RenderTargetCache _targets;

    internal OverlayView(FontLibrary fonts, RenderTargetCache targets)
    {
        Fonts = fonts;
        _targets = targets;
    }

    /// <summary>Screen size in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Screen height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>The window's fonts.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>The image a camera drew into <paramref name="texture"/>; false when none has been drawn
    /// yet. Draw it with a negative-height source rectangle to show it upright.</summary>
    public bool TryGetTexture(RenderTexture texture, out Texture2D image) => _targets.TryGet(texture, out image);

    /// <summary>An engine screen point (origin bottom-left) in Raylib's coordinates (origin top-left).</summary>
    public Vector2 ToRaylib(Vector2 screen) => new(screen.X, Height - screen.Y);

    internal void Set(int width, int height)
    {
        Width = width;
        Height = height;
    }
}
