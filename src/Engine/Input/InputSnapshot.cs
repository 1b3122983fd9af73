using System.Numerics;

namespace Engine.Input;

/// <summary>
/// What the player did this frame, filled by a backend (the window, or a headless input script) before
/// the frame runs and read by components during it. Screen positions in pixels, origin bottom-left.
/// </summary>
public sealed partial class InputSnapshot
{
    private readonly List<Touch> _touches = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly HashSet<GamepadButton> _buttonsHeld = [];
    private readonly HashSet<GamepadButton> _buttonsPressed = [];
    private readonly HashSet<GamepadButton> _buttonsReleased = [];

    /// <summary>The fingers on the screen this frame, in the order the source added them.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Number of fingers reported this frame.</summary>
    public int TouchCount => _touches.Count;

    /// <summary>Finger <paramref name="index"/> of this frame; throws outside [0, TouchCount).</summary>
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>Pointer (mouse) position this frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>The primary mouse button is down this frame.</summary>
    public bool PrimaryButtonHeld { get; private set; }

    /// <summary>The primary mouse button went down this frame.</summary>
    public bool PrimaryButtonPressed { get; private set; }

    /// <summary>The primary mouse button came up this frame.</summary>
    public bool PrimaryButtonReleased { get; private set; }

    /// <summary>Wheel movement this frame; positive scrolls content up.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>A gamepad's left stick, each axis in [-1, 1], +Y up; zero without a gamepad.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>The key is down this frame.</summary>
    public bool IsKeyHeld(Key key) => _held.Contains(key);

    /// <summary>The key went down this frame.</summary>
    public bool IsKeyPressed(Key key) => _pressed.Contains(key);

    /// <summary>The key came up this frame.</summary>
    public bool IsKeyReleased(Key key) => _released.Contains(key);

    /// <summary>Claims this frame's press of the key: true for the first caller only, after which
    /// <see cref="IsKeyPressed"/> reads false, so one press drives one action (the key stays held).</summary>
    public bool TakeKeyPress(Key key) => _pressed.Remove(key);

    /// <summary>The gamepad button is down this frame.</summary>
    public bool IsButtonHeld(GamepadButton button) => _buttonsHeld.Contains(button);

    /// <summary>The gamepad button went down this frame.</summary>
    public bool IsButtonPressed(GamepadButton button) => _buttonsPressed.Contains(button);

    /// <summary>The gamepad button came up this frame.</summary>
    public bool IsButtonReleased(GamepadButton button) => _buttonsReleased.Contains(button);

    /// <summary>Claims this frame's press of the gamepad button, as <see cref="TakeKeyPress"/> does for keys.</summary>
    public bool TakeButtonPress(GamepadButton button) => _buttonsPressed.Remove(button);

    /// <summary>True when any key or gamepad button went down this frame (claimed presses excepted).</summary>
    public bool AnyPressed => _pressed.Count > 0 || _buttonsPressed.Count > 0;

    /// <summary>Claims one unclaimed key press of this frame, the lowest key first; false when there is none.</summary>
    public bool TakeAnyKeyPress(out Key key)
    {
        key = Key.None;
        foreach (var pressed in _pressed)
            if (key == Key.None || pressed < key) key = pressed;
        return key != Key.None && _pressed.Remove(key);
    }

    /// <summary>Starts a new frame: presses and releases of the last frame end; held keys and buttons, the
    /// stick and the window's size and focus stay as they were.</summary>
    public void BeginFrame()
    {
        _touches.Clear();
        _pressed.Clear();
        _released.Clear();
        _buttonsPressed.Clear();
        _buttonsReleased.Clear();
        PrimaryButtonPressed = false;
        PrimaryButtonReleased = false;
        ScrollDelta = 0f;
        BeginWindowFrame();
    }

    /// <summary>Reports a finger for this frame (input sources only).</summary>
    public void AddTouch(Touch touch) => _touches.Add(touch);

    /// <summary>Reports the mouse for this frame (input sources only). Pressed and released follow from the
    /// button's previous state and add up over the frame: a source that saw the button go down and up since
    /// the last frame (a quick tap) reports held, then not held, and the frame has both a press and a release.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        if (held && !PrimaryButtonHeld) PrimaryButtonPressed = true;
        else if (!held && PrimaryButtonHeld) PrimaryButtonReleased = true;
        PrimaryButtonHeld = held;
        PointerPosition = position;
    }

    /// <summary>Reports a key's state (input sources only); pressed and released follow from its previous
    /// state and add up over the frame, as for the mouse.</summary>
    public void SetKey(Key key, bool held)
    {
        if (held && _held.Add(key)) _pressed.Add(key);
        else if (!held && _held.Remove(key)) _released.Add(key);
    }

    /// <summary>Reports a gamepad button's state (input sources only); pressed and released follow from its
    /// previous state and add up over the frame, as for keys.</summary>
    public void SetButton(GamepadButton button, bool held)
    {
        if (held && _buttonsHeld.Add(button)) _buttonsPressed.Add(button);
        else if (!held && _buttonsHeld.Remove(button)) _buttonsReleased.Add(button);
    }

    /// <summary>Adds wheel movement to this frame's <see cref="ScrollDelta"/> (input sources only).</summary>
    public void AddScroll(float delta) => ScrollDelta += delta;

    /// <summary>Reports the gamepad's left stick, clamped to [-1, 1] per axis (input sources only).</summary>
    public void SetLeftStick(Vector2 value) => LeftStick = Vector2.Clamp(value, -Vector2.One, Vector2.One);
}
