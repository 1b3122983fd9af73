using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>A connection to an X display through Xlib, the library the window library opens its display
/// with; disposing it closes the connection.</summary>
internal sealed partial class XDisplayConnection : IDisposable
{
    private const string Xlib = "libX11.so.6";

    /// <summary>Xlib's predefined atom XA_CARDINAL, the type of the work area's numbers.</summary>
    private const nint CardinalType = 6;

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

    /// <summary>The desktop's work area, where windows go (the screens less the panels), as the window manager
    /// publishes it; null without a window manager that does.</summary>
    public unsafe ScreenRect? WorkArea()
    {
        nint atom = XInternAtom(_display, "_NET_WORKAREA", onlyIfExists: 1);
        if (atom == 0) return null;
        int status = XGetWindowProperty(_display, XDefaultRootWindow(_display), atom, 0, 4, 0, CardinalType,
            out _, out int format, out nuint count, out _, out nint data);
        if (status != 0 || data == 0) return null;
        try
        {
            // Format 32 comes back as one C long per value: 8 bytes on 64-bit systems.
            if (format != 32 || count < 4) return null;
            var values = (nint*)data;
            return new ScreenRect((int)values[0], (int)values[1], (int)values[2], (int)values[3]);
        }
        finally
        {
            XFree(data);
        }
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

    [LibraryImport(Xlib)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete, nint type,
        out nint actualType, out int actualFormat, out nuint count, out nuint bytesAfter, out nint data);

    [LibraryImport(Xlib)]
    private static partial int XFree(nint data);
}
