using Engine;

namespace Game.UI;

/// <summary>Tells its screen, while the screen is open, that the window lost the keyboard focus this frame
/// (the player switched to another window).</summary>
public sealed class FocusLoss : Behaviour
{
    /// <summary>Raised in the frame the window loses the focus.</summary>
    public event Action? Lost;

    protected override void Update()
    {
        if (Scene.Input.FocusLost) Lost?.Invoke();
    }
}
