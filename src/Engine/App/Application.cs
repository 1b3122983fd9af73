namespace Engine.App;

/// <summary>
/// Application settings and facts the game reads and sets: frame rate, vsync, running in the
/// background, version, data folder, development build, device id, screen size. The host applies
/// what it can (the window honours frame rate and vsync; headless runs ignore them).
/// </summary>
public sealed class Application
{
    /// <summary>Frames per second the host aims for; -1 means as fast as the platform allows.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>0: vertical sync off; 1 and above: on.</summary>
    public int VSyncCount { get; set; }

    /// <summary>Whether the game keeps running while its window is not focused.</summary>
    public bool RunInBackground { get; set; }

    /// <summary>The version text shown to the player and written to the log.</summary>
    public string Version { get; set; } = "1.0.0";

    /// <summary>True in development builds; debug panels and cheats check it.</summary>
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Folder for preferences, the log and screenshots.</summary>
    public string DataPath { get; set; } = "";

    /// <summary>Identifier of this installation; see <see cref="DeviceIdentity"/>.</summary>
    public string DeviceId { get; set; } = "";

    /// <summary>Screen (window) size in pixels, kept up to date by the host.</summary>
    public int ScreenWidth { get; set; } = 540;

    /// <summary>Screen (window) height in pixels, kept up to date by the host.</summary>
    public int ScreenHeight { get; set; } = 960;

    /// <summary>Landscape when the screen is wider than tall, otherwise portrait.</summary>
    public ScreenOrientation Orientation => ScreenWidth > ScreenHeight ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    /// <summary>Whether the window has the keyboard focus; the loop keeps it up to date from the input.</summary>
    public bool IsFocused { get; internal set; } = true;

    /// <summary>True when the host runs without a window, so that nothing can wait for a player to see it; a
    /// headless replay of a window's recording runs as the window did, with it false.</summary>
    public bool IsHeadless { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host stops after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Ends the run after the current frame (the host checks <see cref="QuitRequested"/>); calling it again
    /// changes nothing.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Why the game cannot go on, once <see cref="Fail"/> was called; null while all is well.</summary>
    public string? FailureReason { get; private set; }

    /// <summary>Stops the run as <see cref="Quit"/> does, as a failure: the host ends with an error exit
    /// code and <paramref name="reason"/>. The first reason given is kept.</summary>
    public void Fail(string reason)
    {
        FailureReason ??= reason;
        Quit();
    }

    /// <summary>True while the window fills the screen; kept up to date by the host (always false headless).</summary>
    public bool IsFullscreen { get; set; }

    /// <summary>The window change asked for and not applied yet; none when there is none.</summary>
    public WindowChange? PendingWindowChange { get; private set; }

    /// <summary>Asks the host to fill the screen or to leave full screen; headless runs ignore it.</summary>
    public void RequestFullscreen(bool fullscreen) =>
        PendingWindowChange = (PendingWindowChange ?? new WindowChange()) with { Fullscreen = fullscreen };

    /// <summary>Asks the host to give the window this size in pixels (leaving full screen), fitted to the screen it
    /// is on; headless runs ignore it.</summary>
    public void RequestWindowSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        PendingWindowChange = new WindowChange(false, width, height);
    }

    /// <summary>Called by the host once it applied <see cref="PendingWindowChange"/>.</summary>
    public void ClearWindowChange() => PendingWindowChange = null;

    /// <summary>Asks the host to write the next rendered frame to a PNG file; null when none is asked for.</summary>
    public string? PendingScreenshot { get; private set; }

    /// <summary>Writes the next rendered frame to the PNG file <paramref name="path"/>; headless runs draw nothing
    /// and write nothing.</summary>
    public void CaptureScreenshot(string path) => PendingScreenshot = path;

    internal void ClearScreenshotRequest() => PendingScreenshot = null;
}
