namespace Engine.Raylib;

/// <summary>How the window opens.</summary>
/// <param name="Width">Width of the window's drawing area in screen pixels, at least 1; with <paramref name="Height"/>
/// null, the window is made to fit the monitor (see <see cref="FitAspect"/>). A size larger than the monitor is
/// shrunk to fit.</param>
/// <param name="Height">Height of the window's drawing area in screen pixels, at least 1.</param>
/// <param name="FontPath">A TTF file to use before ARENA_FONT and the built-in DejaVu Sans; passed over with a warning when it does not exist.</param>
/// <param name="Supersample">Draw the 3D view at twice the size and scale it down, for smooth edges
/// (costs four times the pixels; off for slow machines).</param>
/// <param name="AudioCapturePath">Also write the mixed sound to this WAV file, whether or not a sound
/// device opens (to hear or measure what a run played); null: no capture.</param>
public sealed record WindowOptions(int? Width = null, int? Height = null, string? FontPath = null, bool Supersample = false, string? AudioCapturePath = null)
{
    /// <summary>The text of the window's title bar; the application names itself.</summary>
    public required string Title { get; init; }

    /// <summary>Where the drawing area's top-left corner goes on the desktop; null, or a place no monitor
    /// shows, centres the window on its monitor.</summary>
    public (int X, int Y)? Position { get; init; }

    /// <summary>Opens the window fullscreen (borderless, over the whole monitor).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>Width over height of the window made to fit the monitor when no size is given: portrait by default.</summary>
    public float FitAspect { get; init; } = 9f / 16f;

    /// <summary>The window's icon, at a few sizes (the desktop picks one); null leaves the system's icon.</summary>
    public IReadOnlyList<IconImage>? Icon { get; init; }

    /// <summary>Writes the process's memory and the renderer's GPU copies to the log at this interval of real
    /// time (for soaks); null writes nothing.</summary>
    public TimeSpan? MemoryReportInterval { get; init; }
}
