using System.Runtime.InteropServices;
using Engine.Scenes;
using static Raylib_cs.Raylib;

namespace WindowFixture;

/// <summary>
/// Real quick clicks on the window: the X server is told to move the pointer over the window, then to
/// press and release a button back to back between two frames, the first physical button and later the
/// third. Left-handed, the display's button map swaps the two first, so the third is then the left one.
/// Counts the frames in which the snapshot saw the left button go down, and after which click it saw a
/// whole click (down and up in one frame).
/// </summary>
public sealed unsafe partial class QuickClickFixture : Behaviour, IDisposable
{
    public const int MapFrame = 5;
    public const int MoveFrame = 10;
    public const int FirstClickFrame = 20;
    public const int SecondClickFrame = 30;
    public const int Frames = 40;

    private const string Xlib = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    private nint _display;
    private bool _leftHanded;

    public int PressFrames { get; private set; }

    public int WholeClicksAfterFirst { get; private set; }

    public int WholeClicksAfterSecond { get; private set; }

    public static QuickClickFixture Build(Scene scene, bool leftHanded)
    {
        var fixture = scene.CreateObject("quick clicker").AddComponent<QuickClickFixture>();
        fixture._leftHanded = leftHanded;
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
        int frame = Scene.Time.FrameCount;
        var input = Scene.Input;
        if (input.PrimaryButtonPressed) PressFrames++;
        if (input.PrimaryButtonPressed && input.PrimaryButtonReleased)
        {
            if (frame > SecondClickFrame) WholeClicksAfterSecond++;
            else if (frame > FirstClickFrame) WholeClicksAfterFirst++;
        }

        if (frame == MapFrame && _leftHanded) SwapFirstAndThirdButtons();
        else if (frame == MoveFrame)
        {
            var corner = GetWindowPosition();
            XTestFakeMotionEvent(_display, -1, (int)corner.X + GetScreenWidth() / 2, (int)corner.Y + GetScreenHeight() / 2, 0);
        }
        else if (frame == FirstClickFrame) QuickClick(1);
        else if (frame == SecondClickFrame) QuickClick(3);
        XFlush(_display);
    }

    private void QuickClick(uint button)
    {
        XTestFakeButtonEvent(_display, button, 1, 0);
        XTestFakeButtonEvent(_display, button, 0, 0);
    }

    private void SwapFirstAndThirdButtons()
    {
        byte* map = stackalloc byte[256];
        int count = XGetPointerMapping(_display, map, 256);
        (map[0], map[2]) = (map[2], map[0]);
        if (count < 3 || XSetPointerMapping(_display, map, count) != 0)
            throw new InvalidOperationException("The fixture could not swap the display's buttons.");
    }

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    [LibraryImport(Xlib)]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(Xlib)]
    private static partial int XSetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
