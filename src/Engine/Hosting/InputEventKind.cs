namespace Engine.Hosting;

/// <summary>What one line of an input script does.</summary>
public enum InputEventKind
{
    /// <summary>The primary button goes down at the event's position and stays down until a pointer up.</summary>
    PointerDown,

    /// <summary>The pointer moves to the event's position, held or not.</summary>
    PointerMove,

    /// <summary>The primary button is released, at the event's position when it has one, else where the pointer is.</summary>
    PointerUp,

    /// <summary>The pointer goes down and up within the frame, as a quick tap does.</summary>
    PointerTap,

    /// <summary>The event's key goes down and stays down until its key up.</summary>
    KeyDown,

    /// <summary>The event's key is released.</summary>
    KeyUp,

    /// <summary>The key goes down and up within the frame.</summary>
    KeyTap,

    /// <summary>A finger (by id) touches at the event's position and stays until its touch up.</summary>
    TouchDown,

    /// <summary>A finger that is down moves to the event's position.</summary>
    TouchMove,

    /// <summary>A finger that is down lifts.</summary>
    TouchUp,
}
