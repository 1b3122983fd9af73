/*
 * Turns a motion kind and a phase into a pose, with Evaluate picking one function per motion. Each
 * starts from the rest pose and writes offsets, turns in degrees and scale factors sized by the
 * settings. Nothing is kept between calls, so a pose depends only on the arguments. Idle, Walk and
 * Jump end a pass where they began, while Die ends fallen.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// The poses of <see cref="AnimatorMotion"/> as functions of the phase of a pass (0 to 1). Positive X turns
/// lean forward; arms hang along -Y from their shoulders, legs from their hips.
/// </summary>
internal static class ProceduralMotion
{
    private const float Tau = MathF.Tau;

    public static MotionPose Evaluate(AnimatorMotion motion, float phase, AnimatorMotionSettings s) => motion switch
    {
        AnimatorMotion.Idle => Idle(phase, s),
        AnimatorMotion.Walk => Walk(phase, s),
        AnimatorMotion.Jump => Jump(phase, s),
        AnimatorMotion.Die => Die(phase, s),
        _ => MotionPose.Rest,
    };

    private static MotionPose Idle(float p, AnimatorMotionSettings s)
    {
        float wave = MathF.Sin(Tau * p);
        var pose = MotionPose.Rest;
        // Runs from 0 at the start of a pass to the full IdleBob at phase 0.5, so the model never
        // sinks below its rest height.
        pose.Offset.Y = s.IdleBob * (0.5f - 0.5f * MathF.Cos(Tau * p));
        pose.Scale = new Vector3(1f - s.IdleBreath * 0.5f * wave, 1f + s.IdleBreath * wave, 1f - s.IdleBreath * 0.5f * wave);
        pose.ArmLeft.Z = -s.IdleArmSway * (0.5f + 0.5f * wave);
        pose.ArmRight.Z = s.IdleArmSway * (0.5f + 0.5f * wave);
        // The added 1 radian makes the nod run about 0.16 of a pass ahead of the breathing, so
        // head and body do not move in lockstep.
        pose.Head.X = 0.5f * s.IdleArmSway * MathF.Sin(Tau * p + 1f);
        return pose;
    }

    private static MotionPose Walk(float p, AnimatorMotionSettings s)
    {
        float swing = MathF.Sin(Tau * p);
        var pose = MotionPose.Rest;
        // The absolute value gives two rises per pass, at phases 0.25 and 0.75, one for each leg's
        // swing.
        pose.Offset.Y = s.WalkBob * MathF.Abs(swing);
        pose.Euler = new Vector3(s.WalkLean, 0f, s.WalkSway * swing);
        pose.LegLeft.X = s.WalkLegSwing * swing;
        pose.LegRight.X = -s.WalkLegSwing * swing;
        pose.ArmLeft.X = -s.WalkArmSwing * swing;
        pose.ArmRight.X = s.WalkArmSwing * swing;
        pose.Head.X = -0.5f * s.WalkLean;
        return pose;
    }

    private static MotionPose Jump(float p, AnimatorMotionSettings s)
    {
        const float takeOff = 0.15f, landing = 0.85f;
        float squash;
        var pose = MotionPose.Rest;
        // Half a sine wave is 0 at both ends of the crouch, so it meets the airborne branch
        // without a jump; the squash peaks at phase 0.075.
        if (p < takeOff) squash = s.JumpSquash * MathF.Sin(MathF.PI * p / takeOff);
        else if (p > landing) squash = s.JumpSquash * MathF.Sin(MathF.PI * (p - landing) / (1f - landing));
        else
        {
            float air = MathF.Sin(MathF.PI * (p - takeOff) / (landing - takeOff));
            pose.Offset.Y = s.JumpHeight * air;
            squash = -0.5f * s.JumpSquash * air;
        }
        // Positive squash shortens and widens; the negative one in the air stretches, to a height
        // of 1 + 0.5 * JumpSquash at phase 0.5.
        pose.Scale = new Vector3(1f + 0.5f * squash, 1f - squash, 1f + 0.5f * squash);
        float raise = s.JumpArmRaise * MathF.Sin(MathF.PI * p);
        pose.ArmLeft.Z = -raise;
        pose.ArmRight.Z = raise;
        pose.LegLeft.X = -0.3f * raise;
        pose.LegRight.X = -0.3f * raise;
        return pose;
    }

    private static MotionPose Die(float p, AnimatorMotionSettings s)
    {
        const float fallEnd = 0.45f, bounceEnd = 0.65f, flattenStart = 0.7f;
        float fall = MathF.Min(1f, p / fallEnd);
        // Squaring makes the fall speed up: at phase 0.225 fall is 0.5 but the angle only a
        // quarter of DieFallAngle.
        float angle = s.DieFallAngle * fall * fall;
        if (p > fallEnd && p < bounceEnd) angle -= s.DieBounce * MathF.Sin(MathF.PI * (p - fallEnd) / (bounceEnd - fallEnd));
        float flatten = p > flattenStart ? (p - flattenStart) / (1f - flattenStart) : 0f;

        var pose = MotionPose.Rest;
        // Falls backwards about the feet; once on its back the model's local Z points up, so flattening
        // squashes Z, and the lift keeps the (flattened) back on the ground instead of half inside it.
        float depth = 1f - s.DieFlatten * flatten;
        pose.Euler.X = -angle;
        pose.Offset.Y = s.DieLift * depth * MathF.Sin(angle * Mathx.Deg2Rad);
        pose.Scale = new Vector3(1f, 1f, depth);
        pose.ArmLeft.Z = -s.DieArmSpread * fall;
        pose.ArmRight.Z = s.DieArmSpread * fall;
        pose.Head.X = -0.3f * s.DieArmSpread * fall;
        return pose;
    }
}
