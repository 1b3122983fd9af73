namespace Game;

/// <summary>How strongly the humanoid motions move a figure. Distances are in units of a model of scale 1
/// (they grow with the model's own scale), angles in degrees.</summary>
public sealed class HumanoidMotionSettings
{
    /// <summary>The settings the figures move with.</summary>
    public static HumanoidMotionSettings Default { get; } = new();

    /// <summary>How far an idling model rises and sinks.</summary>
    public float IdleBob { get; init; } = 0.03f;

    /// <summary>How much an idling model swells with each breath (a share of its scale).</summary>
    public float IdleBreath { get; init; } = 0.025f;

    /// <summary>How far idling arms sway.</summary>
    public float IdleArmSway { get; init; } = 4f;

    /// <summary>How far a walking model rises at each step.</summary>
    public float WalkBob { get; init; } = 0.08f;

    /// <summary>How far a walking model leans forward.</summary>
    public float WalkLean { get; init; } = 8f;

    /// <summary>How far a walking model rolls from side to side.</summary>
    public float WalkSway { get; init; } = 4f;

    /// <summary>How far walking legs swing forward and back.</summary>
    public float WalkLegSwing { get; init; } = 32f;

    /// <summary>How far walking arms swing, against the legs.</summary>
    public float WalkArmSwing { get; init; } = 28f;

    /// <summary>Height of a jump's top.</summary>
    public float JumpHeight { get; init; } = 0.6f;

    /// <summary>How much a jump squashes the model on take-off and landing (a share of its height).</summary>
    public float JumpSquash { get; init; } = 0.2f;

    /// <summary>How far the arms rise in the air.</summary>
    public float JumpArmRaise { get; init; } = 60f;

    /// <summary>How far a dying model topples backwards.</summary>
    public float DieFallAngle { get; init; } = 90f;

    /// <summary>How far it bounces back once down.</summary>
    public float DieBounce { get; init; } = 8f;
    /// <summary>Half the body's thickness front to back: how high a model lying on its back is lifted.</summary>
    public float DieLift { get; init; } = 0.22f;

    /// <summary>How much the fallen model flattens (a share of its thickness).</summary>
    public float DieFlatten { get; init; } = 0.45f;

    /// <summary>How far the arms spread as it falls.</summary>
    public float DieArmSpread { get; init; } = 50f;
}
