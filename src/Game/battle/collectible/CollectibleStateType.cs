namespace Game.Collectible;

/// <summary>The state a new collectible starts in.</summary>
public enum CollectibleStateType
{
    /// <summary>Placed at its spot; waits for the player's first joystick touch.</summary>
    OnStart = 0,

    /// <summary>Flies out from where it spawned to its spot, then rests.</summary>
    Intro = 1,

    /// <summary>Placed at its spot and rests at once.</summary>
    Idle = 2,
}
