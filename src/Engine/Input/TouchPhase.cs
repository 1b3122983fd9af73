namespace Engine.Input;

/// <summary>Where a finger is in its life on the screen during one frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger touched down this frame.</summary>
    Began,

    /// <summary>The finger moved this frame.</summary>
    Moved,

    /// <summary>The finger is down and did not move this frame.</summary>
    Stationary,

    /// <summary>The finger lifted this frame; it is not reported again.</summary>
    Ended,

    /// <summary>The system took the touch away (no click follows); it is not reported again.</summary>
    Canceled,
}
