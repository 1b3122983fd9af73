using Engine.Scenes;


namespace Game.UI;

/// <summary>Tells its screen, while the screen is open, in every frame the window is without the keyboard
/// focus (the player switched to another window).</summary>
public sealed class FocusLoss : Behaviour
{
    /// <summary>Raised in each frame the window does not have the focus.</summary>
    public event Action? Away;

    protected override void Update()
    {
        if (!Scene.Input.HasFocus) Away?.Invoke();
    }
}
