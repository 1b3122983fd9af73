using System.Numerics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>One event of an input script: at <paramref name="Frame"/>, do <paramref name="Kind"/>.
/// <paramref name="Key"/> is set for key events, <paramref name="Finger"/> for touch events;
/// <paramref name="Position"/> is null where the line gave none (an up keeps the last position).</summary>
public readonly record struct InputEvent(int Frame, int Line, InputEventKind Kind, Vector2? Position = null, Key Key = Key.None, int Finger = 0);
