using System.Numerics;
using Engine.Mathematics;

namespace Game.Bullet;

/// <summary>Circles its carrier's aim point, spinning, until its lifetime runs out or the carrier dies.</summary>
public sealed class RotateAroundBulletController : BulletController
{
    private const float _orbitSpeed = -180f;
    private const float _spinSpeed = -900f;

    private float _baseAngle;
    private float _orbitRadius;

    /// <summary>The volley spreads evenly around the circle.</summary>
    public override void Init()
    {
        _baseAngle = 360f / _model.Numbers * _model.Number;
        _orbitRadius = _model.OrbitRadius;
        RotateAround();
    }

    /// <summary>Circling at its own pace, with its carrier walking, it covers more than its speed says; only
    /// the frames bound its trail.</summary>
    protected override float TrailPathMax => float.PositiveInfinity;

    public override void Proceed()
    {
        CalculateLifeTime();
        RotateAround();
        _view.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, _spinSpeed * DeltaTime * Mathx.Deg2Rad);
    }

    public override void OnUnitDied()
    {
        base.OnUnitDied();
        FireLifetimeEnd();
    }

    /// <summary>The angle comes from the absolute time, so projectiles fired at different moments keep their spacing.</summary>
    private void RotateAround()
    {
        float a = (_baseAngle + _view.Scene.Time.Time * _orbitSpeed) * Mathx.Deg2Rad;
        _view.Position = _unit.View.AimPosition + new Vector3(MathF.Cos(a) * _orbitRadius, 0f, MathF.Sin(a) * _orbitRadius);
    }
}
