using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// Reads the window's devices into the frame's snapshot: keys (a key pressed and released between two
/// polls too), the mouse as the pointer (flipped to the engine's bottom-left origin), the wheel, the first
/// gamepad's left stick (+Y up, with a dead zone) and buttons, and the window's size and focus.
/// </summary>
internal sealed class WindowInput : IInputSource
{
    /// <summary>Stick travel ignored around the centre, where worn sticks rest.</summary>
    public const float StickDeadZone = 0.2f;

    private static readonly (GamepadButton Button, Raylib_cs.GamepadButton Raylib)[] GamepadButtons =
    [
        (GamepadButton.A, Raylib_cs.GamepadButton.RightFaceDown), (GamepadButton.B, Raylib_cs.GamepadButton.RightFaceRight),
        (GamepadButton.X, Raylib_cs.GamepadButton.RightFaceLeft), (GamepadButton.Y, Raylib_cs.GamepadButton.RightFaceUp),
        (GamepadButton.DPadUp, Raylib_cs.GamepadButton.LeftFaceUp), (GamepadButton.DPadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (GamepadButton.DPadLeft, Raylib_cs.GamepadButton.LeftFaceLeft), (GamepadButton.DPadRight, Raylib_cs.GamepadButton.LeftFaceRight),
        (GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1), (GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (GamepadButton.LeftTrigger, Raylib_cs.GamepadButton.LeftTrigger2), (GamepadButton.RightTrigger, Raylib_cs.GamepadButton.RightTrigger2),
        (GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft), (GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (GamepadButton.LeftStick, Raylib_cs.GamepadButton.LeftThumb), (GamepadButton.RightStick, Raylib_cs.GamepadButton.RightThumb),
    ];

    public void Poll(InputSnapshot snapshot, int frame)
    {
        snapshot.SetScreenSize(GetScreenWidth(), GetScreenHeight());
        snapshot.SetFocus(IsWindowFocused());

        var mouse = GetMousePosition();
        snapshot.SetPointer(new Vector2(mouse.X, GetScreenHeight() - mouse.Y), IsMouseButtonDown(MouseButton.Left));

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

    /// <summary>Zero inside the dead zone; beyond it the travel is rescaled so it still reaches 1.</summary>
    internal static Vector2 ApplyDeadZone(Vector2 stick)
    {
        float length = stick.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        float scaled = MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * scaled;
    }
}
