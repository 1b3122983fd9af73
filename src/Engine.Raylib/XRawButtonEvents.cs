using System.Runtime.InteropServices;
using Engine.App;

namespace Engine.Raylib;

/// <summary>
/// Every press and release of the left mouse button on an X display, read as XInput2 raw events on a
/// connection of its own: the window library keeps only the button's state at each poll and so misses
/// a click that begins and ends between two. Raw events name the physical button, so the display's
/// button map (swapped for left-handed use) says which one is left. Reading never blocks; disposing
/// closes the connection.
/// </summary>
internal sealed unsafe partial class XRawButtonEvents : IDisposable
{
    private const string Xlib = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int MappingNotify = 34;
    private const int GenericEvent = 35;
    private const int MappingPointer = 2;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    private readonly XDisplayConnection _connection;
    private readonly int _extension;
    private readonly byte[] _buttonMap = new byte[256];
    private int _mappedButtons;

    private XRawButtonEvents(XDisplayConnection connection, int extension)
    {
        _connection = connection;
        _extension = extension;
        ReadButtonMap();
    }

    /// <summary>The events of the X display the window is on, or null where there is none, or it lacks
    /// XInput2 (said once in <paramref name="log"/>): the window then goes by its samples alone.</summary>
    public static XRawButtonEvents? TryOpen(Log log)
    {
        // The window library here draws its windows through X only, Wayland sessions included.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } display) return null;
        XDisplayConnection? connection = null;
        try
        {
            connection = XDisplayConnection.TryOpen(display);
            int extension = 0;
            string? missing = connection == null ? "the display refused a second connection" : Select(connection.Handle, out extension);
            if (connection != null && missing == null) return new XRawButtonEvents(connection, extension);
            log.Info($"Clicks shorter than a frame may be missed: {missing}.");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Xlib is there (the window has opened through it), so what is missing is XInput's library.
            log.Info($"Clicks shorter than a frame may be missed: {XInput} is {(e is DllNotFoundException ? "not installed" : "too old")}.");
        }
        connection?.Dispose();
        return null;
    }

    /// <summary>Counts the left button's presses and releases since the last call.</summary>
    public void Drain(out int presses, out int releases)
    {
        presses = releases = 0;
        nint display = _connection.Handle;
        XEvent xEvent;
        while (XPending(display) > 0)
        {
            XNextEvent(display, &xEvent);
            if (xEvent.Type == MappingNotify && ((XMappingEvent*)&xEvent)->Request == MappingPointer) ReadButtonMap();
            var cookie = (XGenericEventCookie*)&xEvent;
            if (cookie->Type != GenericEvent || cookie->Extension != _extension || XGetEventData(display, cookie) == 0) continue;
            var raw = (XIRawEvent*)cookie->Data;
            if (IsLeft(raw->Detail))
            {
                if (cookie->EvType == RawButtonPress) presses++;
                else if (cookie->EvType == RawButtonRelease) releases++;
            }
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose() => _connection.Dispose();

    private void ReadButtonMap()
    {
        fixed (byte* map = _buttonMap) _mappedButtons = XGetPointerMapping(_connection.Handle, map, _buttonMap.Length);
    }

    private bool IsLeft(int physical) =>
        physical >= 1 && physical <= _mappedButtons ? _buttonMap[physical - 1] == LeftButton : physical == LeftButton;

    /// <summary>Asks for the raw button events of every device; null when done, else what is missing.</summary>
    private static string? Select(nint display, out int extension)
    {
        extension = 0;
        if (XQueryExtension(display, "XInputExtension", out extension, out _, out _) == 0) return "the display has no XInput";
        // From 2.1 raw events come while the pointer is grabbed too, as it is from each press to its release.
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0 || major == 2 && minor < 1) return "the display has no XInput 2.1";
        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new XIEventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
        if (XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0) return "the display refused raw button events";
        XFlush(display);
        return null;
    }

    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct XEvent
    {
        public int Type;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XMappingEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public int Request;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public nint Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(Xlib)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib)]
    private static partial int XNextEvent(nint display, XEvent* xEvent);

    [LibraryImport(Xlib)]
    private static partial int XGetEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(Xlib)]
    private static partial void XFreeEventData(nint display, XGenericEventCookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
