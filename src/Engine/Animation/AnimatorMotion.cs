namespace Engine.Animation;

/// <summary>The procedural movement an animator state gives its model.</summary>
public enum AnimatorMotion
{
    /// <summary>The state only keeps time; the model is left in its rest pose.</summary>
    None,

    /// <summary>Breathing: a slow bob and swell, arms swaying.</summary>
    Idle,

    /// <summary>Two steps per cycle: bob, forward lean, side sway, legs and arms swinging.</summary>
    Walk,

    /// <summary>Crouch, leap, stretch in the air, land with a squash.</summary>
    Jump,

    /// <summary>Topples over backwards onto the ground, then flattens.</summary>
    Die,
}
