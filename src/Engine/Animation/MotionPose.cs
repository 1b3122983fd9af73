using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// One frame of procedural motion, as an <see cref="IAnimatorMotion"/> writes it: the model's offset, turn
/// and scale from its rest pose, and the turn of each part the animator names in
/// <see cref="Animator.PartNames"/>. Owned by its animator and reset to rest before every evaluation.
/// </summary>
public sealed class MotionPose
{
    private readonly Vector3[] _parts;

    internal MotionPose(int parts)
    {
        _parts = new Vector3[parts];
        Reset();
    }

    /// <summary>The model's offset from its rest position, in units of a model of scale 1 (it grows with
    /// the model's own height scale).</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The model's turn in Euler degrees, applied after its rest rotation.</summary>
    public Vector3 Euler { get; set; }

    /// <summary>The model's scale as a multiple of its rest scale; one at rest.</summary>
    public Vector3 Scale { get; set; }

    /// <summary>Number of parts the pose can turn: the animator's <see cref="Animator.PartNames"/>.</summary>
    public int PartCount => _parts.Length;

    /// <summary>The turn of part <paramref name="part"/> in Euler degrees; zero outside the animator's parts.</summary>
    public Vector3 PartTurn(int part) => (uint)part < (uint)_parts.Length ? _parts[part] : Vector3.Zero;

    /// <summary>Turns part <paramref name="part"/> (an index into <see cref="Animator.PartNames"/>) by
    /// <paramref name="euler"/> degrees after its rest rotation. Indexes the animator has no name for are
    /// ignored, like parts the model lacks: a model without limbs still moves as a whole.</summary>
    public void TurnPart(int part, Vector3 euler)
    {
        if ((uint)part < (uint)_parts.Length) _parts[part] = euler;
    }

    internal void Reset()
    {
        Offset = Vector3.Zero;
        Euler = Vector3.Zero;
        Scale = Vector3.One;
        Array.Clear(_parts);
    }
}
