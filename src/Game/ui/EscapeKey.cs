using Engine;

namespace Game.UI;

/// <summary>
/// Tells its screen, while the screen is open, that Escape went down this frame. A handler that acts on
/// the press claims it with <see cref="InputSnapshot.TakeKeyPress"/>, so one press never closes one screen
/// and opens another in the same frame, whichever screen hears it first.
/// </summary>
public sealed class EscapeKey : Behaviour
{
    /// <summary>Raised in the frames Escape goes down while the press is unclaimed.</summary>
    public event Action? Pressed;

    protected override void Update()
    {
        if (Scene.Input.IsKeyPressed(Key.Escape)) Pressed?.Invoke();
    }
}
