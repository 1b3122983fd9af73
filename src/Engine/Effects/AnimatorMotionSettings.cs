namespace Engine;

/// <summary>How strongly procedural motion moves a model. Distances are in units of a model of scale 1
/// (they grow with the model's own scale), angles in degrees.</summary>
public sealed class AnimatorMotionSettings
{
    public static AnimatorMotionSettings Default { get; } = new();

    public float IdleBob { get; init; } = 0.03f;
    public float IdleBreath { get; init; } = 0.025f;
    public float IdleArmSway { get; init; } = 4f;

    public float WalkBob { get; init; } = 0.08f;
    public float WalkLean { get; init; } = 8f;
    public float WalkSway { get; init; } = 4f;
    public float WalkLegSwing { get; init; } = 32f;
    public float WalkArmSwing { get; init; } = 28f;

    public float JumpHeight { get; init; } = 0.6f;
    public float JumpSquash { get; init; } = 0.2f;
    public float JumpArmRaise { get; init; } = 60f;

    public float DieFallAngle { get; init; } = 90f;
    public float DieBounce { get; init; } = 8f;
    /// <summary>Half the body's thickness front to back: how high a model lying on its back is lifted.</summary>
    public float DieLift { get; init; } = 0.22f;
    public float DieFlatten { get; init; } = 0.45f;
    public float DieArmSpread { get; init; } = 50f;
}
