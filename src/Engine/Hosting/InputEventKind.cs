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
}
