namespace Engine.Raylib;

/// <summary>How the window opens.</summary>
/// <param name="Width">The drawing area's width in pixels; with <paramref name="Height"/> null, the window is made
/// to fit the monitor (see <see cref="FitAspect"/>). A size larger than the monitor is shrunk to fit.</param>
/// <param name="FontPath">A TTF file to use before ARENA_FONT and the built-in DejaVu Sans; passed over with a warning when it does not exist.</param>
/// <param name="Supersample">Draw the 3D view at twice the size and scale it down, for smooth edges
/// (costs four times the pixels; off for slow machines).</param>
/// <param name="AudioCapturePath">Also write the mixed sound to this WAV file, whether or not a sound
/// device opens (to hear or measure what a run played); null: no capture.</param>
public sealed record WindowOptions(int? Width = null, int? Height = null, string Title = "Arena", string? FontPath = null, bool Supersample = false,
    string? AudioCapturePath = null)
{
    /// <summary>Where the drawing area's top-left corner goes on the desktop; null, or a place no monitor
    /// shows, centres the window on its monitor.</summary>
    public (int X, int Y)? Position { get; init; }

    /// <summary>Opens the window fullscreen (borderless, over the whole monitor).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Width over height of the window made to fit the monitor when no size is given: portrait by default.</summary>
    public float FitAspect { get; init; } = 9f / 16f;

    /// <summary>The window's icon, at a few sizes (the desktop picks one); null leaves the system's icon.</summary>
    public IReadOnlyList<IconImage>? Icon { get; init; }
}
