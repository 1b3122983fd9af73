/*
 * Splits the phase into crouch, flight and landing, each a half sine that starts and ends at zero,
 * so the pieces meet without a visible step.
 */
using System.Numerics;
using Engine.Animation;

namespace Game;

/// <summary>Crouch, leap, stretch in the air, land with a squash; the arms rise with the leap.</summary>
public sealed class JumpMotion(HumanoidMotionSettings settings) : IAnimatorMotion
{
    private const float TakeOff = 0.15f, Landing = 0.85f;

    public void Evaluate(float phase, MotionPose pose)
    {
        var s = settings;
        float p = phase;
        float squash;
        // A positive squash shortens and widens: at phase 0.075 the default 0.2 gives height 0.8
        // and width 1.1.
        if (p < TakeOff) squash = s.JumpSquash * MathF.Sin(MathF.PI * p / TakeOff);
        else if (p > Landing) squash = s.JumpSquash * MathF.Sin(MathF.PI * (p - Landing) / (1f - Landing));
        else
        {
            float air = MathF.Sin(MathF.PI * (p - TakeOff) / (Landing - TakeOff));
            pose.Offset = new Vector3(0f, s.JumpHeight * air, 0f);
            // Negative, so it stretches: at phase 0.5 height is 1.1 and width 0.95.
            squash = -0.5f * s.JumpSquash * air;
        }
        pose.Scale = new Vector3(1f + 0.5f * squash, 1f - squash, 1f + 0.5f * squash);
        // Spans the whole phase, so the arms already lift during the crouch.
        float raise = s.JumpArmRaise * MathF.Sin(MathF.PI * p);
        pose.Turn(HumanoidPart.ArmLeft, new Vector3(0f, 0f, -raise));
        pose.Turn(HumanoidPart.ArmRight, new Vector3(0f, 0f, raise));
        pose.Turn(HumanoidPart.LegLeft, new Vector3(-0.3f * raise, 0f, 0f));
        pose.Turn(HumanoidPart.LegRight, new Vector3(-0.3f * raise, 0f, 0f));
    }
}
