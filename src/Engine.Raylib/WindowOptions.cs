namespace Engine.Raylib;

/// <summary>How the window opens.</summary>
/// <param name="Width">Width of the window's drawing area in screen pixels; at least 1.</param>
/// <param name="Height">Height of the window's drawing area in screen pixels; at least 1.</param>
/// <param name="FontPath">A TTF file to use before ARENA_FONT and the built-in DejaVu Sans; passed over with a warning when it does not exist.</param>
/// <param name="Supersample">Draw the 3D view at twice the size and scale it down, for smooth edges
/// (costs four times the pixels; off for slow machines).</param>
/// <param name="AudioCapturePath">Also write the mixed sound to this WAV file, whether or not a sound
/// device opens (to hear or measure what a run played); null: no capture.</param>
public sealed record WindowOptions(int Width = 540, int Height = 960, string? FontPath = null, bool Supersample = false, string? AudioCapturePath = null)
{
    /// <summary>The text of the window's title bar; the application names itself.</summary>
    public required string Title { get; init; }
}
