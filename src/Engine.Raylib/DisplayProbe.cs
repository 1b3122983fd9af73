using System.Net.Sockets;

namespace Engine.Raylib;

/// <summary>
/// Whether a window can open here. Opening one without a usable display kills the process (no
/// exception to catch), so this is decided before trying: on Linux a Wayland session, or an X display
/// whose server answers on its socket (<see cref="IsAvailable"/>) and then admits this client
/// (<see cref="TryConnect"/>: a wrong authority file gets a refusal).
/// </summary>
internal static class DisplayProbe
{
    public static bool IsAvailable()
    {
        if (!UsesX(out string? display)) return true;
        return display != null && IsXServerReachable(display);
    }

    /// <summary>
    /// Connects to the X display as the window library will; false when the server refuses. The connection
    /// comes back in <paramref name="held"/> (null where there is no X display to connect to, or no Xlib to
    /// connect with) and is to be kept until the window has its own: an X server resets when its last
    /// client leaves and turns away clients for a moment while it does.
    /// </summary>
    public static bool TryConnect(out IDisposable? held)
    {
        held = null;
        if (!UsesX(out string? display) || display == null) return true;
        try
        {
            held = XDisplayConnection.TryOpen(display);
            return held != null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib the window library cannot open an X window either; it fails and says so.
            return true;
        }
    }

    /// <summary>Host and display number of a DISPLAY value such as ":0", "unix:1.0" or "host:10.0";
    /// the host is empty for the local socket.</summary>
    internal static bool TryParse(string display, out string host, out int number)
    {
        host = "";
        number = 0;
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        host = display[..colon];
        if (host == "unix") host = "";
        var rest = display[(colon + 1)..];
        int dot = rest.IndexOf('.');
        if (dot >= 0) rest = rest[..dot];
        return int.TryParse(rest, out number) && number >= 0;
    }

    /// <summary>True where the window library opens an X window; <paramref name="display"/> is then the
    /// DISPLAY value, null when it is unset.</summary>
    private static bool UsesX(out string? display)
    {
        display = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return false;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return false;
        display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } value ? value : null;
        return true;
    }

    private static bool IsXServerReachable(string display)
    {
        if (!TryParse(display, out var host, out int number)) return false;
        try
        {
            if (host.Length == 0)
            {
                using var local = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                local.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{number}"));
                return true;
            }
            using var remote = new TcpClient();
            return remote.ConnectAsync(host, 6000 + number).Wait(TimeSpan.FromSeconds(2)) && remote.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or IOException)
        {
            return false;
        }
    }
}
