using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input that code gives in place of a device (a built-in player, a demo): asked for during a frame, it
/// reaches the next frame's snapshot after the devices, exactly as a device's would, so a recording holds
/// it and a replay of the recording plays it back. Taps wait their turn: one per frame, and only while the
/// pointer and every finger are up, as a person taps.
/// </summary>
public sealed class SyntheticInput
{
    private readonly Queue<Vector2> _taps = new();
    private Vector2? _leftStick;

    /// <summary>Taps asked for and not given yet.</summary>
    public int PendingTaps => _taps.Count;

    /// <summary>A pointer tap (pressed and released within one frame) at a screen point, origin bottom-left.</summary>
    public void Tap(Vector2 screenPosition) => _taps.Enqueue(screenPosition);

    /// <summary>Holds the gamepad's left stick at <paramref name="value"/> from the next frame on, over what the
    /// device says, until <see cref="ReleaseLeftStick"/>.</summary>
    public void HoldLeftStick(Vector2 value) => _leftStick = value;

    /// <summary>Gives the left stick back to the device.</summary>
    public void ReleaseLeftStick() => _leftStick = null;

    /// <summary>Forgets the taps not given yet and lets go of the stick.</summary>
    public void Clear()
    {
        _taps.Clear();
        _leftStick = null;
    }

    /// <summary>Adds this frame's share to <paramref name="snapshot"/>, already filled by the devices (the loop calls it).</summary>
    internal void Apply(InputSnapshot snapshot)
    {
        if (_leftStick is { } stick) snapshot.SetLeftStick(stick);
        bool pointerBusy = snapshot.PrimaryButtonHeld || snapshot.PrimaryButtonPressed || snapshot.PrimaryButtonReleased || snapshot.TouchCount > 0;
        if (pointerBusy || !_taps.TryDequeue(out var tap)) return;
        snapshot.SetPointer(tap, true);
        snapshot.SetPointer(tap, false);
    }
}
