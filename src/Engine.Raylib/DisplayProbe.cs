using System.Net.Sockets;

namespace Engine.Raylib;

/// <summary>
/// Whether a window can open here. Opening one without a reachable display kills the process
/// (no exception to catch), so this is decided before trying: on Linux a Wayland session, or an X
/// display whose server answers on its socket.
/// </summary>
internal static class DisplayProbe
{
    public static bool IsAvailable()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        return !string.IsNullOrEmpty(display) && IsXServerReachable(display);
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
