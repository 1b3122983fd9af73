using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// A capsule-shaped hit volume in its object's local space. Switch it with <see cref="Behaviour.Enabled"/>:
/// a volume that is disabled, or on an inactive object, hits nothing. The height includes both caps and is
/// never less than twice the radius; the world shape follows the object's placement and scale.
/// </summary>
public sealed class CapsuleCollider : Behaviour
{
    private float _radius = 0.5f;
    private float _height = 2f;

    /// <summary>Centre in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Radius of the capsule in local units, not below 0.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0f, value);
    }

    /// <summary>End to end along <see cref="Direction"/>, caps included.</summary>
    public float Height
    {
        get => _height;
        set => _height = MathF.Max(0f, value);
    }

    /// <summary>The local axis the capsule's length runs along.</summary>
    public CapsuleDirection Direction { get; set; } = CapsuleDirection.Y;

    /// <summary>True while the volume takes part in hit tests: enabled on an active object.</summary>
    public bool IsHitEnabled => IsActiveAndEnabled && IsAlive;

    /// <summary>
    /// The capsule in world space. The radius grows with the largest scale across the height axis, the
    /// segment with the scale along it, as a scaled capsule is approximated everywhere.
    /// </summary>
    public Capsule WorldCapsule
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            var (axis, along, across) = Direction switch
            {
                CapsuleDirection.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
                CapsuleDirection.Z => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
                _ => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            };
            float radius = _radius * across;
            float half = MathF.Max(0f, _height * along * 0.5f - radius);
            var center = Transform.TransformPoint(Center);
            var worldAxis = Mathx.NormalizedOrZero(Transform.TransformDirection(axis));
            return new Capsule(center - worldAxis * half, center + worldAxis * half, radius);
        }
    }

    /// <summary>True when the volume is switched on and the world-space sphere touches it.</summary>
    public bool Intersects(Vector3 center, float radius) => IsHitEnabled && WorldCapsule.Intersects(center, radius);

    /// <summary>True when the volume is switched on and holds the world-space point.</summary>
    public bool Contains(Vector3 point) => IsHitEnabled && WorldCapsule.Contains(point);
}
