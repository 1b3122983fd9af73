namespace Engine.App;

/// <summary>
/// The window the game runs in, as the game sees and changes it: fullscreen or not, its size when not
/// fullscreen, and the largest size that fits the screen it is on. Changes are requests that the host
/// carries out at the start of the next frame, fitted to the screen; the facts follow once it has. Headless
/// runs keep a simulated window on a simulated monitor: its size is the screen size.
/// </summary>
public sealed class WindowState
{
    private bool? _requestedFullscreen;
    private (int Width, int Height)? _requestedSize;

    /// <summary>Whether the window fills its monitor.</summary>
    public bool IsFullscreen { get; private set; }

    /// <summary>The window's drawing area when it is not fullscreen, in pixels (kept while it is).</summary>
    public int WindowedWidth { get; private set; }

    /// <summary>See <see cref="WindowedWidth"/>.</summary>
    public int WindowedHeight { get; private set; }

    /// <summary>The largest drawing area a window fits on the monitor it is on, frame and desktop panels left
    /// out; sizes asked for are fitted into it.</summary>
    public int MaximumWidth { get; private set; }

    /// <summary>See <see cref="MaximumWidth"/>.</summary>
    public int MaximumHeight { get; private set; }

    /// <summary>Asks for fullscreen on or off; asking for what already is changes nothing.</summary>
    public void SetFullscreen(bool fullscreen) => _requestedFullscreen = fullscreen;

    /// <summary>Asks for a window of <paramref name="width"/> × <paramref name="height"/> pixels of drawing area,
    /// leaving fullscreen; the host fits it into <see cref="MaximumWidth"/> × <see cref="MaximumHeight"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is not positive.</exception>
    public void SetWindowedSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _requestedSize = (width, height);
        _requestedFullscreen = false;
    }

    /// <summary>Takes the requests made since the last call (hosts only): a size first, then fullscreen; each
    /// null when not asked for.</summary>
    public ((int Width, int Height)? Size, bool? Fullscreen) TakeRequests()
    {
        var taken = (_requestedSize, _requestedFullscreen);
        _requestedSize = null;
        _requestedFullscreen = null;
        return taken;
    }

    /// <summary>Says how the window is now (hosts only).</summary>
    public void Report(bool fullscreen, int windowedWidth, int windowedHeight, int maximumWidth, int maximumHeight)
    {
        IsFullscreen = fullscreen;
        WindowedWidth = windowedWidth;
        WindowedHeight = windowedHeight;
        MaximumWidth = maximumWidth;
        MaximumHeight = maximumHeight;
    }

    /// <summary><paramref name="width"/> × <paramref name="height"/> made to fit into the maximum size, keeping
    /// its proportions (hosts use it; the game may, to show what a request will give).</summary>
    public (int Width, int Height) Fit(int width, int height)
    {
        if (MaximumWidth <= 0 || MaximumHeight <= 0) return (width, height);
        double scale = Math.Min(1.0, Math.Min((double)MaximumWidth / width, (double)MaximumHeight / height));
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }
}
