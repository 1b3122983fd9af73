using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>One event of an input script: at <paramref name="Frame"/>, do <paramref name="Kind"/>.
/// <paramref name="Key"/> is set for key events, <paramref name="Button"/> for gamepad buttons,
/// <paramref name="Finger"/> for touch events; <paramref name="Position"/> holds the point (null where the
/// line gave none: an up keeps the last position), the stick's axes, the wheel's movement (X) or the window's
/// size.</summary>
public readonly record struct InputEvent(int Frame, int Line, InputEventKind Kind, Vector2? Position = null, Key Key = Key.None, int Finger = 0,
    GamepadButton Button = GamepadButton.None);
