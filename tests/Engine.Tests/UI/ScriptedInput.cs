using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>Feeds the next frame's pointer and touches; what is not set for a frame is absent in it.</summary>
internal sealed class ScriptedInput : IInputSource
{
    private readonly List<Touch> _touches = [];
    private Vector2 _pointer;
    private bool _held;
    private float _scroll;

    public void Mouse(Vector2 position, bool held)
    {
        _pointer = position;
        _held = held;
    }

    public void Touch(int finger, Vector2 position, TouchPhase phase) => _touches.Add(new Touch(finger, position, phase));

    public void Wheel(Vector2 position, float delta)
    {
        _pointer = position;
        _scroll = delta;
    }

    public void Poll(InputSnapshot snapshot, int frame)
    {
        snapshot.SetPointer(_pointer, _held);
        foreach (var touch in _touches) snapshot.AddTouch(touch);
        if (_scroll != 0f) snapshot.AddScroll(_scroll);
        _touches.Clear();
        _scroll = 0f;
    }
}
