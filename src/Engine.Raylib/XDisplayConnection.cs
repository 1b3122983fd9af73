using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>A connection to an X display through Xlib, the library the window library opens its display
/// with; disposing it closes the connection.</summary>
internal sealed partial class XDisplayConnection : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private nint _display;

    private XDisplayConnection(nint display) => _display = display;

    /// <summary>The Xlib display pointer, for calls of other X libraries on this connection; zero once disposed.</summary>
    public nint Handle => _display;

    /// <summary>The connection, or null when the X server of <paramref name="display"/> is not there or
    /// does not let this user in.</summary>
    /// <exception cref="DllNotFoundException">Xlib is not installed.</exception>
    public static XDisplayConnection? TryOpen(string display)
    {
        // The window library makes Xlib thread-safe before its first call; doing it first here keeps
        // that order (the call is harmless when repeated).
        XInitThreads();
        nint opened = XOpenDisplay(display);
        return opened == 0 ? null : new XDisplayConnection(opened);
    }

    public void Dispose()
    {
        if (_display == 0) return;
        XCloseDisplay(_display);
        _display = 0;
    }

    [LibraryImport(Xlib)]
    private static partial int XInitThreads();

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string displayName);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);
}
