using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The window opens fitted to the screen, then as it was left, as a player's desktop keeps windows.</summary>
public sealed class WindowPlacementTests : IDisposable
{
    private readonly WindowRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    private string Saved(string key) => _runs.Saved(key);

    [WindowFact(needsXvfbRun: true)]
    public void The_first_window_fits_the_screen_and_later_ones_open_as_the_last_was_left()
    {
        // Portrait, with its title bar and a margin inside a 1366 × 768 laptop screen, where 540 × 960 did not fit.
        Assert.Equal((380, 675), _runs.WindowSize("1366x768"));
        Assert.Equal(("380x675", "0"), (Saved(GameOptions.WindowSizeKey), Saved(GameOptions.FullscreenKey)));

        // A size too large for the screen shrinks to fit it with its frame, proportions kept.
        Assert.Equal((405, 720), _runs.WindowSize("1366x768", "--window", "1080x1920"));
        string place = Saved(GameOptions.WindowPositionKey);
        Assert.Equal((405, 720), _runs.WindowSize("1366x768"));
        Assert.Equal(place, Saved(GameOptions.WindowPositionKey));

        Assert.Equal((1366, 768), _runs.WindowSize("1366x768", "--fullscreen"));
        Assert.Equal("1", Saved(GameOptions.FullscreenKey));
        Assert.Equal((1366, 768), _runs.WindowSize("1366x768"));
        // The size it had before going fullscreen is kept for when it leaves it.
        Assert.Equal("405x720", Saved(GameOptions.WindowSizeKey));
    }
}
