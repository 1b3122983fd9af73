using Engine.Animation;

namespace Game;

/// <summary>
/// How the units move: breathing, walking, jumping and dying as procedural poses. Positive X turns lean
/// forward; arms hang along -Y from their shoulders, legs from their hips.
/// </summary>
public static class HumanoidMotions
{
    /// <summary>The animator's part names, in the order of <see cref="HumanoidPart"/>.</summary>
    public static readonly IReadOnlyList<string> PartNames = Enum.GetNames<HumanoidPart>();

    /// <summary>Breathing: a slow bob and swell, arms swaying.</summary>
    public static readonly IAnimatorMotion Idle = new IdleMotion(HumanoidMotionSettings.Default);

    /// <summary>Two steps per cycle: bob, forward lean, side sway, legs and arms swinging.</summary>
    public static readonly IAnimatorMotion Walk = new WalkMotion(HumanoidMotionSettings.Default);

    /// <summary>Crouch, leap, stretch in the air, land with a squash.</summary>
    public static readonly IAnimatorMotion Jump = new JumpMotion(HumanoidMotionSettings.Default);

    /// <summary>Topples over backwards onto the ground, then flattens.</summary>
    public static readonly IAnimatorMotion Die = new DieMotion(HumanoidMotionSettings.Default);

    /// <summary>Turns a humanoid limb of the pose.</summary>
    public static void Turn(this MotionPose pose, HumanoidPart part, System.Numerics.Vector3 euler) => pose.TurnPart((int)part, euler);
}
