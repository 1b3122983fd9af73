using System.Numerics;
using Engine.Particles;
using Engine.Scenes;

namespace Game.Bullet;

/// <summary>A pooled projectile in the scene: its spinning child, its trail and its hit radius.</summary>
public sealed partial class BulletView : Behaviour
{
    private Transform _localTransform = null!;
    private TrailRenderer? _trail;
    private float _radius = 0.5f;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public Transform LocalTransform => _localTransform;

    public TrailRenderer? Trail => _trail;

    public float Radius => _radius;

}
