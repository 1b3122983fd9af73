using System.Numerics;
using Engine.Scenes;

namespace Game.Collectible;

/// <summary>A pickup lying on the battle ground: its root placement, and a visual child that is scaled and lifted.</summary>
public sealed partial class CollectibleView : Behaviour
{
    private float _scaleMin = 1f;
    private float _scaleMax = 1f;
    private float _localHeightMin;
    private float _localHeightMax;
    private Transform _localTransform = null!;
    private float _radius = 0.5f;

    /// <summary>Pickup radius.</summary>
    public float Radius => _radius;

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

    public Vector3 LocalScale
    {
        get => _localTransform.LocalScale;
        set => _localTransform.LocalScale = value;
    }

    public Vector3 LocalPosition
    {
        get => _localTransform.LocalPosition;
        set => _localTransform.LocalPosition = value;
    }

    /// <summary>Places the pickup at <paramref name="position"/> with a random size, height and turn from its ranges.</summary>
    public void Initialize(Vector3 position)
    {
        var random = Scene.Random;
        Position = position;
        LocalScale = new Vector3(random.Range(_scaleMin, _scaleMax));
        LocalPosition = new Vector3(0f, random.Range(_localHeightMin, _localHeightMax), 0f);
        Rotation = Engine.Mathematics.Rotation.Euler(0f, random.Range(0f, 360f), 0f);
    }
}
