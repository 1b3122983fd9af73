using System.Numerics;

namespace Engine.Animation;

/// <summary>One frame of procedural motion: the model's offset, turn and scale, and each part's turn (degrees).</summary>
internal struct MotionPose
{
    public Vector3 Offset;
    public Vector3 Euler;
    public Vector3 Scale;
    public Vector3 Head;
    public Vector3 ArmLeft;
    public Vector3 ArmRight;
    public Vector3 LegLeft;
    public Vector3 LegRight;

    public static MotionPose Rest => new() { Scale = Vector3.One };
}
