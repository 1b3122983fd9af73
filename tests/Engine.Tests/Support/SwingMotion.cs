using System.Numerics;
using Engine.Animation;

namespace Engine.Tests.Support;

/// <summary>A motion that moves everything it can: the model bobs, leans and swells, part 0 swings.</summary>
public sealed class SwingMotion : IAnimatorMotion
{
    public void Evaluate(float phase, MotionPose pose)
    {
        float swing = MathF.Sin(MathF.Tau * phase);
        pose.Offset = new Vector3(0f, 0.1f * MathF.Abs(swing), 0f);
        pose.Euler = new Vector3(8f, 0f, 4f * swing);
        pose.Scale = new Vector3(1f, 1f + 0.05f * swing, 1f);
        pose.TurnPart(0, new Vector3(30f * swing, 0f, 0f));
    }
}
