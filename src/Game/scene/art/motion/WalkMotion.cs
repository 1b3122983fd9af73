/*
 * Drives the whole stride from one sine of the phase, so bob, sway and limbs stay in step and the
 * cycle closes on itself.
 */
using System.Numerics;
using Engine.Animation;

namespace Game;

/// <summary>Two steps per cycle: bob, forward lean, side sway, legs and arms swinging against each other.</summary>
public sealed class WalkMotion(HumanoidMotionSettings settings) : IAnimatorMotion
{
    public void Evaluate(float phase, MotionPose pose)
    {
        var s = settings;
        float swing = MathF.Sin(MathF.Tau * phase);
        // The absolute value lifts the body twice a cycle, at phases 0.25 and 0.75.
        pose.Offset = new Vector3(0f, s.WalkBob * MathF.Abs(swing), 0f);
        pose.Euler = new Vector3(s.WalkLean, 0f, s.WalkSway * swing);
        pose.Turn(HumanoidPart.LegLeft, new Vector3(s.WalkLegSwing * swing, 0f, 0f));
        pose.Turn(HumanoidPart.LegRight, new Vector3(-s.WalkLegSwing * swing, 0f, 0f));
        pose.Turn(HumanoidPart.ArmLeft, new Vector3(-s.WalkArmSwing * swing, 0f, 0f));
        pose.Turn(HumanoidPart.ArmRight, new Vector3(s.WalkArmSwing * swing, 0f, 0f));
        // Takes back half the lean: of the default 8 degrees the head keeps 4.
        pose.Turn(HumanoidPart.Head, new Vector3(-0.5f * s.WalkLean, 0f, 0f));
    }
}
