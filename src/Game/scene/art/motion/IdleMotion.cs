/*
 * Poses a breathing figure from sines of the cycle's phase, so phase 1 matches phase 0 and the
 * loop has no seam.
 */
using System.Numerics;
using Engine.Animation;

namespace Game;

/// <summary>Breathing: a slow bob and swell, arms swaying, the head nodding a little behind.</summary>
public sealed class IdleMotion(HumanoidMotionSettings settings) : IAnimatorMotion
{
    public void Evaluate(float phase, MotionPose pose)
    {
        var s = settings;
        float wave = MathF.Sin(MathF.Tau * phase);
        pose.Offset = new Vector3(0f, s.IdleBob * (0.5f - 0.5f * MathF.Cos(MathF.Tau * phase)), 0f);
        // Width and depth give up half of what the height gains, which keeps the bulk about equal.
        pose.Scale = new Vector3(1f - s.IdleBreath * 0.5f * wave, 1f + s.IdleBreath * wave, 1f - s.IdleBreath * 0.5f * wave);
        pose.Turn(HumanoidPart.ArmLeft, new Vector3(0f, 0f, -s.IdleArmSway * (0.5f + 0.5f * wave)));
        pose.Turn(HumanoidPart.ArmRight, new Vector3(0f, 0f, s.IdleArmSway * (0.5f + 0.5f * wave)));
        // The added radian puts the nod's peak near phase 0.09; the arms peak at 0.25.
        pose.Turn(HumanoidPart.Head, new Vector3(0.5f * s.IdleArmSway * MathF.Sin(MathF.Tau * phase + 1f), 0f, 0f));
    }
}
