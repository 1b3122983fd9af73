namespace Engine;

/// <summary>Gamepad buttons by their place on the pad (South is A on most pads, East is B). Backends map
/// their own codes onto these.</summary>
public enum GamepadButton
{
    None,
    South, East, West, North,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    Start, Select,
    LeftShoulder, RightShoulder,
}
