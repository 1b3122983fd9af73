namespace Engine.Input;

/// <summary>Gamepad buttons by their place on the pad (South is A on most pads, East is B). Backends map
/// their own codes onto these.</summary>
public enum GamepadButton
{
    /// <summary>No button.</summary>
    None,

    /// <summary>The lower face button (A on most pads, cross on others).</summary>
    South,

    /// <summary>The right face button (B, circle).</summary>
    East,

    /// <summary>The left face button (X, square).</summary>
    West,

    /// <summary>The upper face button (Y, triangle).</summary>
    North,

    /// <summary>The D-pad pushed up.</summary>
    DpadUp,

    /// <summary>The D-pad pushed down.</summary>
    DpadDown,

    /// <summary>The D-pad pushed left.</summary>
    DpadLeft,

    /// <summary>The D-pad pushed right.</summary>
    DpadRight,

    /// <summary>The right button of the middle pair (Start, Menu, Options).</summary>
    Start,

    /// <summary>The left button of the middle pair (Select, View, Share).</summary>
    Select,

    /// <summary>The left shoulder button above the trigger.</summary>
    LeftShoulder,

    /// <summary>The right shoulder button above the trigger.</summary>
    RightShoulder,
}
