/*
 * Tweens a pickup from where its view stands to the end position, then checks the timer on each
 * tick until a short random delay has passed and hands over to the idle state.
 */
using System.Numerics;
using Engine.Tweening;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Collectible;

/// <summary>Flies out from where it spawned to its spot, waits a moment, then rests.</summary>
public sealed class CollectibleIntroState(Vector3 endPosition) : CollectibleState
{
    private const float _moveSpeed = 15f;
    private const float _idleStateDelayMin = 0.5f;
    private const float _idleStateDelayMax = 0.8f;

    [Inject] private Timer _timer = null!;
    private readonly Vector3 _endPosition = endPosition;
    private float _idleStateTime;

    public override void Initialize()
    {
        var view = _collectible.View;
        // The time follows from the distance, so a piece thrown 6 units travels for 0.4 seconds
        // and one thrown 3 units for 0.2.
        float duration = Vector3.Distance(view.Position, _endPosition) / _moveSpeed;
        view.Transform.TweenPosition(_endPosition, duration)
            .SetEase(Ease.OutQuad)
            .SetId(this)
            .OnComplete(OnMoved);
    }

    public override void Dispose()
    {
        _timer.TICK -= OnTick;
        // Killing the tween keeps OnMoved from subscribing to the timer after this state has been
        // left.
        _collectible.View.Scene.Tweens.KillById(this);
    }

    private void OnMoved()
    {
        _idleStateTime = _timer.Time + GameServices.Of(_collectible.View.Scene).Random.Gameplay.Range(_idleStateDelayMin, _idleStateDelayMax);
        _timer.TICK += OnTick;
    }

    private void OnTick()
    {
        if (_timer.Time >= _idleStateTime) _collectible.Idle();
    }
}
