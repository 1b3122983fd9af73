using Engine.Mathematics;
using Game.Config;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Enemy.States;

/// <summary>Knocked straight back from where it faces, blinking; it follows again once there. Runs through pauses.</summary>
public class EnemyDamageState : EnemyState
{
    private const float _distance = 1.5f;
    private const float _speed = 15f;
    private const float _blinkDuration = 0.05f;
    private const float _arriveDistance = 0.05f;

    [Inject] private Timer _timer = null!;
    // At hand for the knock-back, whose distance and speed are constants for now.
#pragma warning disable CS0414
    [Inject] private GameConfig _config = null!;
#pragma warning restore CS0414
    private readonly Action _onTick;
    private System.Numerics.Vector3 _targetPosition;

    public EnemyDamageState(EnemyController enemy)
        : base(enemy) => _onTick = OnTick;

    public override void Initialize()
    {
        var back = Mathx.NormalizedOrZero(-_enemy.View.RotateNode.Forward);
        _targetPosition = _enemy.View.Position + back * _distance;
        _enemy.View.Damage(_blinkDuration);
        _timer.TICK += _onTick;
    }

    public override void Dispose() => _timer.TICK -= _onTick;

    protected virtual void OnEnd() => _enemy.FollowPlayer();

    private void OnTick()
    {
        var view = _enemy.View;
        view.Position = Mathx.MoveTowards(view.Position, _targetPosition, _speed * _timer.DeltaTime);
        if (System.Numerics.Vector3.Distance(view.Position, _targetPosition) <= _arriveDistance) OnEnd();
    }
}
