using System.Numerics;
using Engine.Mathematics;

namespace Game.Bullet;

/// <summary>
/// Flies out its range, back through the carrier and as far again beyond, then home to the carrier,
/// spinning all the while; it ends when it is back, or when the carrier dies.
/// </summary>
public sealed partial class ReturnBulletController : BulletController
{
    private const float _spinSpeed = 1080f;

    private readonly Flight _flight;

    public ReturnBulletController() => _flight = new Flight(this);

    public override void Init()
    {
        _flight.Restart();
        _view.StartUnheldCoroutine(_flight);
    }

    public override void Proceed()
    {
        var spinning = _view.LocalTransform;
        spinning.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, _spinSpeed * DeltaTime * Mathx.Deg2Rad);
    }

    public override void OnUnitDied()
    {
        base.OnUnitDied();
        FireLifetimeEnd();
    }
}
