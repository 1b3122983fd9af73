using System.Runtime.InteropServices;
using Engine;
using static Raylib_cs.Raylib;

namespace WindowFixture;

/// <summary>
/// A real quick click on the window: the X server is told to move the pointer over the window, then
/// to press and release the left button back to back, both between two frames. Counts the frames in
/// which the snapshot saw the button go down, and those in which it went down and up at once.
/// </summary>
public sealed partial class QuickClickFixture : Behaviour, IDisposable
{
    public const int MoveFrame = 10;
    public const int ClickFrame = 20;

    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    private nint _display;

    public int PressFrames { get; private set; }

    public int WholeClickFrames { get; private set; }

    public static QuickClickFixture Build(Scene scene)
    {
        var fixture = scene.CreateObject("quick clicker").AddComponent<QuickClickFixture>();
        fixture._display = XOpenDisplay(null);
        if (fixture._display == 0) throw new InvalidOperationException("The fixture could not connect to the X display.");
        return fixture;
    }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
    }

    protected override void Update()
    {
        var input = Scene.Input;
        if (input.PrimaryButtonPressed) PressFrames++;
        if (input.PrimaryButtonPressed && input.PrimaryButtonReleased) WholeClickFrames++;

        int frame = Scene.Time.FrameCount;
        if (frame == MoveFrame)
        {
            var corner = GetWindowPosition();
            XTestFakeMotionEvent(_display, -1, (int)corner.X + GetScreenWidth() / 2, (int)corner.Y + GetScreenHeight() / 2, 0);
        }
        else if (frame == ClickFrame)
        {
            XTestFakeButtonEvent(_display, 1, 1, 0);
            XTestFakeButtonEvent(_display, 1, 0, 0);
        }
        XFlush(_display);
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
