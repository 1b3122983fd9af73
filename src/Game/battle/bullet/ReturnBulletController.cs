using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Game.Unit;

namespace Game.Bullet;

/// <summary>
/// Flies out its range, back through the carrier and as far again beyond, then home to the carrier,
/// spinning all the while; it ends when it is back, or when the carrier dies.
/// </summary>
public sealed class ReturnBulletController(BulletView view, BulletModel model, UnitController unit) : BulletController(view, model, unit)
{
    private const float _spinSpeed = 1080f;

    public override void Init() => _view.StartCoroutine(MoveForward());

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

    private IEnumerator MoveForward()
    {
        var start = _view.Position;
        var target = start + _view.Transform.Forward * _model.Range;
        yield return MoveTo(start, target);
        yield return MoveBackward();
    }

    private IEnumerator MoveBackward()
    {
        var start = _view.Position;
        var d = Mathx.NormalizedOrZero(_unit.View.AimPosition - start);
        yield return MoveTo(start, start + d * _model.Range * 2f);
        yield return MoveBackToPlayer();
    }

    private IEnumerator MoveTo(Vector3 start, Vector3 target)
    {
        float duration = Vector3.Distance(target, start) / _model.MoveSpeed;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            if (!_isPause)
            {
                _view.Position = start + (target - start) * Mathx.Clamp01(elapsed / duration);
                elapsed += DeltaTime;
            }
            yield return null;
        }
        _view.Position = target;
    }

    /// <summary>The last leg follows a moving carrier.</summary>
    private IEnumerator MoveBackToPlayer()
    {
        var start = _view.Position;
        float duration = Vector3.Distance(_unit.View.AimPosition, start) / _model.MoveSpeed;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            if (!_isPause)
            {
                _view.Position = start + (_unit.View.AimPosition - start) * Mathx.Clamp01(elapsed / duration);
                elapsed += DeltaTime;
            }
            yield return null;
        }
        _view.Position = _unit.View.AimPosition;
        FireLifetimeEnd();
    }
}
