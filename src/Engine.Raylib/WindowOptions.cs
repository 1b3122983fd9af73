namespace Engine.Raylib;

/// <summary>How the window opens.</summary>
/// <param name="Width">Width of the window's drawing area in screen pixels; at least 1.</param>
/// <param name="Height">Height of the window's drawing area in screen pixels; at least 1.</param>
/// <param name="FontPath">A TTF file to use before any system font; ignored when it does not exist.</param>
/// <param name="Supersample">Draw the 3D view at twice the size and scale it down, for smooth edges
/// (costs four times the pixels; off for slow machines).</param>
public sealed record WindowOptions(int Width = 540, int Height = 960, string? FontPath = null, bool Supersample = false)
{
    /// <summary>The text of the window's title bar; the application names itself.</summary>
    public required string Title { get; init; }
}
