using Engine.Input;
using Engine.Scenes;

namespace Game.UI;

/// <summary>
/// Tells its screen, while the screen is open, that keys or gamepad buttons went down this frame and are
/// not claimed yet. A handler that acts on a press claims it (<see cref="InputSnapshot.TakeKeyPress"/>,
/// <see cref="KeyBindings.TakePress"/>), so one press never closes one screen and opens another in the same
/// frame, whichever screen hears it first.
/// </summary>
public sealed class ScreenKeys : Behaviour
{
    /// <summary>Raised in the frames something went down while its press is unclaimed.</summary>
    public event Action? Pressed;

    protected override void Update()
    {
        if (Scene.Input.AnyPressed) Pressed?.Invoke();
    }
}
