using System.Numerics;
using Engine.Input;

namespace Engine.Tests.UI;

/// <summary>Feeds the next frame's pointer and touches; what is not set for a frame is absent in it. Keys and
/// gamepad buttons stay as set; a tap goes down and up within the next frame.</summary>
internal sealed class ScriptedInput : IInputSource
{
    private readonly List<Touch> _touches = [];
    private readonly Dictionary<Key, bool> _keys = [];
    private readonly Dictionary<GamepadButton, bool> _buttons = [];
    private readonly List<Key> _keyTaps = [];
    private readonly List<GamepadButton> _buttonTaps = [];
    private Vector2 _stick;
    private Vector2 _pointer;
    private bool[] _passedThrough = [];
    private bool _held;
    private float _scroll;

    public void Mouse(Vector2 position, bool held)
    {
        _pointer = position;
        _held = held;
    }

    /// <summary>The button went through <paramref name="held"/> since the last frame, in order, and rests in
    /// the last state (true, false: pressed and released between two frames).</summary>
    public void MouseThrough(Vector2 position, params bool[] held)
    {
        Mouse(position, held[^1]);
        _passedThrough = held[..^1];
    }

    public void Touch(int finger, Vector2 position, TouchPhase phase) => _touches.Add(new Touch(finger, position, phase));

    public void Wheel(Vector2 position, float delta)
    {
        _pointer = position;
        _scroll = delta;
    }

    public void Key(Key key, bool held) => _keys[key] = held;

    public void Tap(Key key) => _keyTaps.Add(key);

    public void Button(GamepadButton button, bool held) => _buttons[button] = held;

    public void Tap(GamepadButton button) => _buttonTaps.Add(button);

    public void Stick(Vector2 value) => _stick = value;

    public void Poll(InputSnapshot snapshot, int frame)
    {
        foreach (var (key, held) in _keys) snapshot.SetKey(key, held);
        foreach (var (button, held) in _buttons) snapshot.SetButton(button, held);
        foreach (var key in _keyTaps)
        {
            snapshot.SetKey(key, true);
            snapshot.SetKey(key, false);
        }
        foreach (var button in _buttonTaps)
        {
            snapshot.SetButton(button, true);
            snapshot.SetButton(button, false);
        }
        _keyTaps.Clear();
        _buttonTaps.Clear();
        snapshot.SetLeftStick(_stick);
        foreach (bool held in _passedThrough) snapshot.SetPointer(_pointer, held);
        _passedThrough = [];
        snapshot.SetPointer(_pointer, _held);
        foreach (var touch in _touches) snapshot.AddTouch(touch);
        if (_scroll != 0f) snapshot.AddScroll(_scroll);
        _touches.Clear();
        _scroll = 0f;
    }
}
