namespace Game.Enemy.States;

/// <summary>Standing still after a defeat.</summary>
public sealed class EnemyIdleState(EnemyController enemy) : EnemyState(enemy)
{
    public override void Initialize() => _enemy.View.Idle();

    public override void Dispose() { }
}
