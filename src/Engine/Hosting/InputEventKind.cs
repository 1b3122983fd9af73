namespace Engine.Hosting;

/// <summary>What one line of an input script does.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The pointer goes down and up within the frame, as a quick tap does.</summary>
    PointerTap,
    KeyDown,
    KeyUp,

    /// <summary>The key goes down and up within the frame.</summary>
    KeyTap,
    TouchDown,
    TouchMove,
    TouchUp,

    /// <summary>The mouse wheel turns; positive scrolls content up.</summary>
    Wheel,

    /// <summary>The gamepad's left stick moves to a new position, where it stays.</summary>
    StickMove,
    ButtonDown,
    ButtonUp,

    /// <summary>The gamepad button goes down and up within the frame.</summary>
    ButtonTap,

    /// <summary>The window's drawing area takes a new size.</summary>
    WindowSize,
    FocusOut,
    FocusIn,
}
