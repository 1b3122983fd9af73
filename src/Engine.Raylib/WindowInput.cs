using System.Numerics;
using Engine.App;
using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Reads the window's devices into the frame's snapshot: keys and the left mouse button (either pressed
/// and released between two polls too, the button where the display's raw events show it), the mouse as
/// the pointer (flipped to the engine's bottom-left origin), the wheel, the first gamepad's left stick
/// (+Y up, with a dead zone) and buttons, and the window's size and focus. Disposing it closes its
/// connection to the display.
/// </summary>
internal sealed class WindowInput(Log log) : IInputSource, IDisposable
{
    /// <summary>Stick travel ignored around the centre, where worn sticks rest.</summary>
    public const float StickDeadZone = 0.2f;

    private static readonly (Input.GamepadButton Button, Raylib_cs.GamepadButton Raylib)[] GamepadButtons =
    [
        (Input.GamepadButton.A, Raylib_cs.GamepadButton.RightFaceDown), (Input.GamepadButton.B, Raylib_cs.GamepadButton.RightFaceRight),
        (Input.GamepadButton.X, Raylib_cs.GamepadButton.RightFaceLeft), (Input.GamepadButton.Y, Raylib_cs.GamepadButton.RightFaceUp),
        (Input.GamepadButton.DPadUp, Raylib_cs.GamepadButton.LeftFaceUp), (Input.GamepadButton.DPadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (Input.GamepadButton.DPadLeft, Raylib_cs.GamepadButton.LeftFaceLeft), (Input.GamepadButton.DPadRight, Raylib_cs.GamepadButton.LeftFaceRight),
        (Input.GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1), (Input.GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (Input.GamepadButton.LeftTrigger, Raylib_cs.GamepadButton.LeftTrigger2), (Input.GamepadButton.RightTrigger, Raylib_cs.GamepadButton.RightTrigger2),
        (Input.GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft), (Input.GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (Input.GamepadButton.LeftStick, Raylib_cs.GamepadButton.LeftThumb), (Input.GamepadButton.RightStick, Raylib_cs.GamepadButton.RightThumb),
    ];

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

        bool gamepad = IsGamepadAvailable(0);
        snapshot.SetLeftStick(gamepad
            ? ApplyDeadZone(new Vector2(GetGamepadAxisMovement(0, GamepadAxis.LeftX), -GetGamepadAxisMovement(0, GamepadAxis.LeftY)))
            : Vector2.Zero);
        foreach (var (button, raylib) in GamepadButtons) snapshot.SetButton(button, gamepad && IsGamepadButtonDown(0, raylib));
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
