using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;

namespace Game;

/// <summary>Topples over backwards onto the ground, bounces once, then flattens; the arms spread as it falls.</summary>
public sealed class DieMotion(HumanoidMotionSettings settings) : IAnimatorMotion
{
    private const float FallEnd = 0.45f, BounceEnd = 0.65f, FlattenStart = 0.7f;

    public void Evaluate(float phase, MotionPose pose)
    {
        var s = settings;
        float p = phase;
        float fall = MathF.Min(1f, p / FallEnd);
        float angle = s.DieFallAngle * fall * fall;
        if (p > FallEnd && p < BounceEnd) angle -= s.DieBounce * MathF.Sin(MathF.PI * (p - FallEnd) / (BounceEnd - FallEnd));
        float flatten = p > FlattenStart ? (p - FlattenStart) / (1f - FlattenStart) : 0f;

        // Falls backwards about the feet; once on its back the model's local Z points up, so flattening
        // squashes Z, and the lift keeps the (flattened) back on the ground instead of half inside it.
        float depth = 1f - s.DieFlatten * flatten;
        pose.Euler = new Vector3(-angle, 0f, 0f);
        pose.Offset = new Vector3(0f, s.DieLift * depth * MathF.Sin(angle * Mathx.Deg2Rad), 0f);
        pose.Scale = new Vector3(1f, 1f, depth);
        pose.Turn(HumanoidPart.ArmLeft, new Vector3(0f, 0f, -s.DieArmSpread * fall));
        pose.Turn(HumanoidPart.ArmRight, new Vector3(0f, 0f, s.DieArmSpread * fall));
        pose.Turn(HumanoidPart.Head, new Vector3(-0.3f * s.DieArmSpread * fall, 0f, 0f));
    }
}
