using Raylib_cs;
using Pad = Engine.Input.GamepadButton;

namespace Engine.Raylib;

/// <summary>Engine gamepad buttons and the Raylib buttons they are read from (Raylib names them by where they sit).</summary>
internal static class GamepadMap
{
    public static readonly (Pad Button, GamepadButton Raylib)[] Pairs =
    [
        (Pad.South, GamepadButton.RightFaceDown),
        (Pad.East, GamepadButton.RightFaceRight),
        (Pad.West, GamepadButton.RightFaceLeft),
        (Pad.North, GamepadButton.RightFaceUp),
        (Pad.DpadUp, GamepadButton.LeftFaceUp),
        (Pad.DpadDown, GamepadButton.LeftFaceDown),
        (Pad.DpadLeft, GamepadButton.LeftFaceLeft),
        (Pad.DpadRight, GamepadButton.LeftFaceRight),
        (Pad.Start, GamepadButton.MiddleRight),
        (Pad.Select, GamepadButton.MiddleLeft),
        (Pad.LeftShoulder, GamepadButton.LeftTrigger1),
        (Pad.RightShoulder, GamepadButton.RightTrigger1),
    ];
}
