/*
 * Keeps a transform's local placement as read by Of, so it must be captured before motion moves
 * the transform; later poses then start from rest instead of piling up.
 */
using System.Numerics;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>A transform's local placement as authored, which procedural motion offsets from.</summary>
internal readonly record struct RestPose(Transform Transform, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(Transform transform) => new(transform, transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>
    /// Leaves the scale as it is; RestoreAll resets that too.
    /// </summary>
    public void Restore() => Transform.SetLocalPositionAndRotation(Position, Rotation);

    public void RestoreAll()
    {
        Restore();
        Transform.LocalScale = Scale;
    }

    public void Turn(Vector3 euler) => Transform.LocalRotation = Rotation * Engine.Mathematics.Rotation.Euler(euler);
}
