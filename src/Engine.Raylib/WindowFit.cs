namespace Engine.Raylib;

/// <summary>
/// Sizes and places the window on the desktop: the first window fits the work area (the monitor less the
/// desktop's panels) with a margin; a window asked for or remembered is fitted into it; a remembered
/// position is kept only where it still shows on a monitor.
/// </summary>
internal static class WindowFit
{
    /// <summary>Room the window frame takes around the drawing area: the title bar above, borders at the sides.</summary>
    public const int FrameTop = 40, FrameSide = 8;

    /// <summary>Share of the work area's height the first window's drawing area takes; the rest is the frame
    /// and a margin that keeps the desktop in view around it.</summary>
    public const float FirstHeightShare = 0.88f;

    /// <summary>How much of a window has to show on a monitor for its remembered position to count: enough of
    /// its top-left corner to grab it there.</summary>
    public const int GrabSize = 64;

    /// <summary>The largest drawing area that fits the work area with its frame.</summary>
    public static (int Width, int Height) Maximum(ScreenRect work) =>
        (Math.Max(1, work.Width - 2 * FrameSide), Math.Max(1, work.Height - FrameTop - FrameSide));

    /// <summary>The first window's size: <paramref name="aspect"/> (width over height) at most
    /// <see cref="FirstHeightShare"/> of the work area's height and within its width.</summary>
    public static (int Width, int Height) First(ScreenRect work, float aspect)
    {
        var (maxWidth, maxHeight) = Maximum(work);
        double height = Math.Min(maxHeight, work.Height * FirstHeightShare);
        double width = height * aspect;
        if (width > maxWidth)
        {
            width = maxWidth;
            height = width / aspect;
        }
        return (Math.Max(1, (int)width), Math.Max(1, (int)height));
    }

    /// <summary><paramref name="width"/> × <paramref name="height"/> shrunk, keeping its proportions, until it fits
    /// the work area with its frame; a size that fits is kept.</summary>
    public static (int Width, int Height) Fit(ScreenRect work, int width, int height)
    {
        var (maxWidth, maxHeight) = Maximum(work);
        double scale = Math.Min(1.0, Math.Min((double)maxWidth / width, (double)maxHeight / height));
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>The drawing area's top-left corner that centres a window of this size, frame included, in the work area.</summary>
    public static (int X, int Y) Centre(ScreenRect work, int width, int height) =>
        (work.X + (work.Width - width) / 2, work.Y + FrameTop + Math.Max(0, (work.Height - FrameTop - FrameSide - height) / 2));

    /// <summary>Whether a window at (<paramref name="x"/>, <paramref name="y"/>) can be grabbed on one of
    /// <paramref name="monitors"/>: its top-left corner shows there.</summary>
    public static bool Shows(int x, int y, IEnumerable<ScreenRect> monitors)
    {
        var corner = new ScreenRect(x, y - FrameTop, GrabSize, GrabSize);
        return monitors.Any(m => m.Intersect(corner) == corner);
    }
}
