using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

public sealed partial class WindowHost
{
    private ScreenRect? _desktopWorkArea;
    private ScreenRect _workArea;
    private WindowPlacement _windowed;

    /// <summary>Where the window is and how large, as it is when not fullscreen, and whether it is fullscreen
    /// now: what to keep for opening it again the same way.</summary>
    public WindowPlacement Placement => _windowed with { Fullscreen = IsFullscreen };

    private static bool IsFullscreen => IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Sizes and places the hidden window, gives it its icon, shows it, and goes fullscreen if asked.</summary>
    private void Open(WindowOptions options, ScreenRect? desktopWorkArea)
    {
        _desktopWorkArea = desktopWorkArea;
        ReportWindow();
        var (width, height) = options is { Width: { } w, Height: { } h } ? WindowFit.Fit(_workArea, w, h) : WindowFit.First(_workArea, options.FitAspect);
        var (x, y) = options.Position is { } at && WindowFit.Shows(at.X, at.Y, Monitors()) ? at : WindowFit.Centre(_workArea, width, height);
        SetWindowSize(width, height);
        SetWindowPosition(x, y);
        WindowIcon.Apply(options.Icon);
        ClearWindowState(ConfigFlags.HiddenWindow);
        _windowed = new WindowPlacement(x, y, width, height, false);
        if (options.Fullscreen) ToggleBorderlessWindowed();
        ReportWindow();
    }

    /// <summary>What the game asked of the window last frame (<see cref="App.Application.PendingWindowChange"/>), and
    /// F11: a size leaves fullscreen, is fitted to the monitor and keeps the window on it; then fullscreen goes
    /// on or off.</summary>
    private void ApplyRequests(bool toggleFullscreen)
    {
        var application = _services.Application;
        var change = application.PendingWindowChange;
        application.ClearWindowChange();
        bool? fullscreen = toggleFullscreen ? !IsFullscreen : change?.Fullscreen;
        if (change is { Width: > 0, Height: > 0 } wanted)
        {
            if (IsFullscreen) ToggleBorderlessWindowed();
            var (width, height) = WindowFit.Fit(_workArea, wanted.Width, wanted.Height);
            SetWindowSize(width, height);
            var position = GetWindowPosition();
            // Grown past the work area's right or bottom edge: moved back in.
            int x = Math.Max(_workArea.X, Math.Min((int)position.X, _workArea.Right - width - WindowFit.FrameSide));
            int y = Math.Max(_workArea.Y + WindowFit.FrameTop, Math.Min((int)position.Y, _workArea.Bottom - height - WindowFit.FrameSide));
            SetWindowPosition(x, y);
        }
        if (fullscreen is { } full && full != IsFullscreen) ToggleBorderlessWindowed();
        ReportWindow();
    }

    /// <summary>Keeps the windowed placement and the monitor's work area, and tells the game whether the window
    /// is fullscreen.</summary>
    private void ReportWindow()
    {
        _workArea = MonitorWorkArea(_desktopWorkArea);
        if (!IsFullscreen && !IsWindowMinimized())
        {
            var position = GetWindowPosition();
            int width = GetScreenWidth(), height = GetScreenHeight();
            if (width > 0 && height > 0) _windowed = new WindowPlacement((int)position.X, (int)position.Y, width, height, false);
        }
        _services.Application.IsFullscreen = IsFullscreen;
    }

    private void FollowScreenSize()
    {
        var application = _services.Application;
        if (IsFullscreen || (application.ScreenWidth == GetScreenWidth() && application.ScreenHeight == GetScreenHeight())) return;
        SetWindowSize(application.ScreenWidth, application.ScreenHeight);
    }

    /// <summary>The work area on the window's monitor: the desktop's (as the window manager tells it) where it
    /// meets the monitor, else the whole monitor.</summary>
    private static ScreenRect MonitorWorkArea(ScreenRect? desktopWorkArea)
    {
        int monitor = GetCurrentMonitor();
        var position = GetMonitorPosition(monitor);
        var screen = new ScreenRect((int)position.X, (int)position.Y, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        if (screen.IsEmpty) screen = new ScreenRect(0, 0, 540, 960);
        if (desktopWorkArea is not { } work) return screen;
        var onMonitor = work.Intersect(screen);
        return onMonitor.IsEmpty ? screen : onMonitor;
    }

    private static List<ScreenRect> Monitors()
    {
        var monitors = new List<ScreenRect>();
        for (int i = 0; i < GetMonitorCount(); i++)
        {
            Vector2 position = GetMonitorPosition(i);
            monitors.Add(new ScreenRect((int)position.X, (int)position.Y, GetMonitorWidth(i), GetMonitorHeight(i)));
        }
        return monitors;
    }
}
