namespace Engine.Input;

/// <summary>The buttons of a gamepad laid out as the common twin-stick pads are; backends map their own
/// codes onto these. A, B, X and Y are the face buttons by position: A at the bottom, B on the right.</summary>
public enum GamepadButton
{
    A, B, X, Y,
    DPadUp, DPadDown, DPadLeft, DPadRight,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger,
    Back, Start,

    /// <summary>Pressing the left stick in.</summary>
    LeftStick,

    /// <summary>Pressing the right stick in.</summary>
    RightStick,
}
