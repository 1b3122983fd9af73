using System.Numerics;
using Engine.App;
using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Reads the window's devices into the frame's snapshot: keys and the left mouse button (either pressed
/// and released between two polls too, the button where the display's raw events show it), the mouse as
/// the pointer (flipped to the engine's bottom-left origin), the wheel, the first gamepad's buttons and left
/// stick (+Y up, with a dead zone), and the window's size and focus. Disposing it closes its connection to
/// the display.
/// </summary>
internal sealed class WindowInput(Log log) : IInputSource, IDisposable
{
    /// <summary>Stick travel ignored around the centre, where worn sticks rest.</summary>
    public const float StickDeadZone = 0.2f;

    private readonly XRawButtonEvents? _rawButtons = XRawButtonEvents.TryOpen(log);
    private readonly ButtonEdgeRecovery _buttonEdges = new();

    public void Poll(InputSnapshot snapshot, int frame)
    {
        snapshot.SetScreenSize(GetScreenWidth(), GetScreenHeight());
        snapshot.SetFocus(IsWindowFocused());
        int presses = 0, releases = 0;
        _rawButtons?.Drain(out presses, out releases);
        var mouse = GetMousePosition();
        _buttonEdges.Report(snapshot, new Vector2(mouse.X, GetScreenHeight() - mouse.Y), IsMouseButtonDown(MouseButton.Left),
            presses, releases, IsWindowFocused() && IsCursorOnScreen());

        float wheel = GetMouseWheelMove();
        if (wheel != 0f) snapshot.AddScroll(wheel);

        foreach (var (key, raylib) in KeyMap.Pairs) snapshot.SetKey(key, IsKeyDown(raylib));
        // A key pressed and released since the last poll is up again, but Raylib's queue of presses has it.
        for (int code = GetKeyPressed(); code != 0; code = GetKeyPressed())
        {
            if (!KeyMap.TryGetKey(code, out var tapped) || snapshot.IsKeyHeld(tapped)) continue;
            snapshot.SetKey(tapped, true);
            snapshot.SetKey(tapped, false);
        }

        bool pad = IsGamepadAvailable(0);
        foreach (var (button, raylib) in GamepadMap.Pairs) snapshot.SetButton(button, pad && IsGamepadButtonDown(0, raylib));
        snapshot.SetLeftStick(pad
            ? ApplyDeadZone(new Vector2(GetGamepadAxisMovement(0, GamepadAxis.LeftX), -GetGamepadAxisMovement(0, GamepadAxis.LeftY)))
            : Vector2.Zero);
    }

    public void Dispose() => _rawButtons?.Dispose();

    /// <summary>Zero inside the dead zone; beyond it the travel is rescaled so it still reaches 1.</summary>
    internal static Vector2 ApplyDeadZone(Vector2 stick)
    {
        float length = stick.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        float scaled = MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * scaled;
    }
}
