using Engine.App;

using Game.Config;

namespace Game;

/// <summary>
/// The window choices a settings screen offers: fullscreen on or off, and the window sizes of the game data
/// (<see cref="GameConfig.WindowSizePresets"/>) that fit the monitor. A choice is carried out from the next
/// frame on, and the window is remembered as it is when the game ends (<see cref="DesktopSettings"/>).
/// Headless runs have a simulated window on a 1920 × 1080 monitor.
/// </summary>
public sealed class WindowChoices(WindowState window, IReadOnlyList<WindowSizeInfo> presets)
{
    /// <summary>The choices for the running game's window.</summary>
    public WindowChoices(Application application, GameConfig config) : this(application.Window, config.WindowSizePresets) { }

    /// <summary>Whether the window fills the monitor; setting it asks for the change.</summary>
    public bool Fullscreen
    {
        get => window.IsFullscreen;
        set => window.SetFullscreen(value);
    }

    /// <summary>The sizes that fit the monitor, in the game data's order.</summary>
    public IReadOnlyList<WindowSizeInfo> Presets => presets.Where(Fits).ToList();

    /// <summary>The position in <see cref="Presets"/> of the window's size when not fullscreen; -1 when it has
    /// none of them (a window resized by hand).</summary>
    public int CurrentPreset
    {
        get
        {
            var fitting = Presets;
            for (int i = 0; i < fitting.Count; i++)
                if (fitting[i].Width == window.WindowedWidth && fitting[i].Height == window.WindowedHeight) return i;
            return -1;
        }
    }

    /// <summary>Asks for the window at the size of <see cref="Presets"/>[<paramref name="index"/>], leaving fullscreen.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not a position in <see cref="Presets"/>.</exception>
    public void Choose(int index)
    {
        var fitting = Presets;
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, fitting.Count);
        window.SetWindowedSize(fitting[index].Width, fitting[index].Height);
    }

    private bool Fits(WindowSizeInfo size) =>
        window.MaximumWidth <= 0 || (size.Width <= window.MaximumWidth && size.Height <= window.MaximumHeight);
}
