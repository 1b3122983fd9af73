namespace Engine.Hosting;

/// <summary>What one line of an input script does.</summary>
public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    KeyDown,
    KeyUp,
    TouchDown,
    TouchMove,
    TouchUp,
}
