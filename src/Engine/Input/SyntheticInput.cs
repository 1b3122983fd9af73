using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input that code gives in place of a device (a built-in player, a demo): asked for during a frame, it
/// reaches the next frame's snapshot after the devices, exactly as a device's would, so a recording holds
/// it and a replay of the recording plays it back. Taps and wheel turns wait their turn: one per frame, and
/// only while the pointer and every finger are up, as a person gives them.
/// </summary>
public sealed class SyntheticInput
{
    /// <summary>A tap at a point when <paramref name="Wheel"/> is 0; otherwise the pointer moves there and the
    /// wheel turns by that much.</summary>
    private readonly record struct Gesture(Vector2 At, float Wheel);

    private readonly Queue<Gesture> _gestures = new();
    private Vector2? _leftStick;

    /// <summary>Taps and wheel turns asked for and not given yet.</summary>
    public int Pending => _gestures.Count;

    /// <summary>A pointer tap (pressed and released within one frame) at a screen point, origin bottom-left.</summary>
    public void Tap(Vector2 screenPosition) => _gestures.Enqueue(new Gesture(screenPosition, 0f));

    /// <summary>The pointer moves to a screen point and the wheel turns by <paramref name="notches"/> (positive
    /// scrolls content up) over what lies there; no turn at all is asked for with 0.</summary>
    public void Scroll(Vector2 screenPosition, float notches)
    {
        if (notches != 0f) _gestures.Enqueue(new Gesture(screenPosition, notches));
    }

    /// <summary>Holds the gamepad's left stick at <paramref name="value"/> from the next frame on, over what the
    /// device says; a held stick stays held (at zero to let go).</summary>
    public void HoldLeftStick(Vector2 value) => _leftStick = value;

    /// <summary>Adds this frame's share to <paramref name="snapshot"/>, already filled by the devices (the loop calls it).</summary>
    internal void Apply(InputSnapshot snapshot)
    {
        if (_leftStick is { } stick) snapshot.SetLeftStick(stick);
        bool pointerBusy = snapshot.PrimaryButtonHeld || snapshot.PrimaryButtonPressed || snapshot.PrimaryButtonReleased || snapshot.TouchCount > 0;
        if (pointerBusy || !_gestures.TryDequeue(out var gesture)) return;
        if (gesture.Wheel != 0f)
        {
            snapshot.SetPointer(gesture.At, false);
            snapshot.AddScroll(gesture.Wheel);
            return;
        }
        snapshot.SetPointer(gesture.At, true);
        snapshot.SetPointer(gesture.At, false);
    }
}
