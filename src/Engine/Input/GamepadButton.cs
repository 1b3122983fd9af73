namespace Engine.Input;

/// <summary>The buttons of a gamepad laid out as the common twin-stick pads are; backends map their own
/// codes onto these. A, B, X and Y are the face buttons by position: A at the bottom, B on the right.</summary>
public enum GamepadButton
{
    /// <summary>The bottom face button.</summary>
    A,

    /// <summary>The right face button.</summary>
    B,

    /// <summary>The left face button.</summary>
    X,

    /// <summary>The top face button.</summary>
    Y,

    /// <summary>The direction pad pressed up.</summary>
    DPadUp,

    /// <summary>The direction pad pressed down.</summary>
    DPadDown,

    /// <summary>The direction pad pressed left.</summary>
    DPadLeft,

    /// <summary>The direction pad pressed right.</summary>
    DPadRight,

    /// <summary>The upper button on the left shoulder.</summary>
    LeftShoulder,

    /// <summary>The upper button on the right shoulder.</summary>
    RightShoulder,

    /// <summary>The lower (trigger) button on the left shoulder.</summary>
    LeftTrigger,

    /// <summary>The lower (trigger) button on the right shoulder.</summary>
    RightTrigger,

    /// <summary>The middle button on the left (Back, Select, View).</summary>
    Back,

    /// <summary>The middle button on the right (Start, Options, Menu).</summary>
    Start,

    /// <summary>Pressing the left stick in.</summary>
    LeftStick,

    /// <summary>Pressing the right stick in.</summary>
    RightStick,
}
