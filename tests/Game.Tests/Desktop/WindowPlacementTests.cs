using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The window opens fitted to the screen, then as it was left, as a player's desktop keeps windows.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly WindowRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    private int Saved(string key) => _runs.SavedInt(key);

    [WindowFact(needsXvfbRun: true)]
    public void The_first_window_fits_the_screen_and_later_ones_open_as_the_last_was_left()
    {
        // Portrait, with its title bar and a margin inside a 1366 × 768 laptop screen, where 540 × 960 did not fit.
        Assert.Equal((380, 675), _runs.WindowSize("1366x768"));
        Assert.Equal((380, 675, 0), (Saved(DesktopSettings.WindowWidthKey), Saved(DesktopSettings.WindowHeightKey), Saved(DesktopSettings.WindowFullscreenKey)));

        // A size too large for the screen shrinks to fit it with its frame, proportions kept.
        Assert.Equal((405, 720), _runs.WindowSize("1366x768", "--window", "1080x1920"));
        var place = (Saved(DesktopSettings.WindowXKey), Saved(DesktopSettings.WindowYKey));
        Assert.Equal((405, 720), _runs.WindowSize("1366x768"));
        Assert.Equal(place, (Saved(DesktopSettings.WindowXKey), Saved(DesktopSettings.WindowYKey)));

        Assert.Equal((1366, 768), _runs.WindowSize("1366x768", "--fullscreen"));
        Assert.Equal(1, Saved(DesktopSettings.WindowFullscreenKey));
        Assert.Equal((1366, 768), _runs.WindowSize("1366x768"));
        // The size it had before going fullscreen is kept for when it leaves it.
        Assert.Equal((405, 720), (Saved(DesktopSettings.WindowWidthKey), Saved(DesktopSettings.WindowHeightKey)));
    }
}
