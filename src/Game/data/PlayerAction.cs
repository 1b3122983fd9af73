namespace Game;

/// <summary>What a key can be bound to: steering, and the keys every screen answers.</summary>
public enum PlayerAction
{
    MoveUp,
    MoveDown,
    MoveLeft,
    MoveRight,

    /// <summary>Opens or closes the battle's pause screen.</summary>
    Pause,

    /// <summary>Presses the focused control.</summary>
    Submit,

    /// <summary>Goes back or closes the screen on top.</summary>
    Back,
}
