using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Marks a screen for focus navigation. When it is enabled, its <see cref="First"/> takes the focus as soon
/// as it can be reached (a screen opening on top of another takes it from the one below); Cancel pressed
/// while the focus is inside the scope presses its <see cref="Cancel"/> control (a close or back button).
/// </summary>
public sealed class FocusScope : Behaviour
{
    /// <summary>The control the focus goes to when the screen opens; none leaves the focus where it is.</summary>
    public Selectable? First { get; set; }

    /// <summary>The control Cancel presses (close, back, continue); none lets Cancel through to the game.</summary>
    public Selectable? Cancel { get; set; }

    private protected override void OnEnableCore() => EventSystem.Of(Scene).Focus.Register(this);

    private protected override void OnDisableCore() => EventSystem.Of(Scene).Focus.Unregister(this);
}
