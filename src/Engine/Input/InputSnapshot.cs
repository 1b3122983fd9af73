using System.Numerics;

namespace Engine;

/// <summary>
/// What the player did this frame, filled by a backend (the window, or a headless input script) before
/// the frame runs and read by components during it. Screen positions in pixels, origin bottom-left.
/// </summary>
public sealed class InputSnapshot
{
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];

    public IReadOnlyList<Touch> Touches => _touches;

    public int TouchCount => _touches.Count;

    public Touch GetTouch(int index) => _touches[index];

    /// <summary>Pointer (mouse) position this frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PrimaryButtonHeld { get; private set; }

    public bool PrimaryButtonPressed { get; private set; }

    public bool PrimaryButtonReleased { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls content up.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>A gamepad's left stick, each axis in [-1, 1], +Y up; zero without a gamepad.</summary>
    public Vector2 LeftStick { get; private set; }

    public bool IsKeyHeld(Key key) => _held.Contains(key);

    public bool IsKeyPressed(Key key) => _pressed.Contains(key);

    public bool IsKeyReleased(Key key) => _released.Contains(key);

    /// <summary>Starts a new frame: presses and releases of the last frame end, held keys stay held.</summary>
    public void BeginFrame()
    {
        _touches.Clear();
        _pressed.Clear();
        _released.Clear();
        PrimaryButtonPressed = false;
        PrimaryButtonReleased = false;
        ScrollDelta = 0f;
    }

    public void AddTouch(Touch touch) => _touches.Add(touch);

    public void SetPointer(Vector2 position, bool held)
    {
        PrimaryButtonPressed = held && !PrimaryButtonHeld;
        PrimaryButtonReleased = !held && PrimaryButtonHeld;
        PrimaryButtonHeld = held;
        PointerPosition = position;
    }

    public void SetKey(Key key, bool held)
    {
        if (held && _held.Add(key)) _pressed.Add(key);
        else if (!held && _held.Remove(key)) _released.Add(key);
    }

    public void AddScroll(float delta) => ScrollDelta += delta;

    public void SetLeftStick(Vector2 value) => LeftStick = Vector2.Clamp(value, -Vector2.One, Vector2.One);
}
