namespace Game.Enemy.States;

/// <summary>
/// A state of one enemy, made once by its controller and entered again at every switch: Initialize sets
/// every field a pass through the state uses, so each entry starts as a new state would.
/// </summary>
public abstract class EnemyState(EnemyController enemy) : Core.State
{
    protected readonly EnemyController _enemy = enemy;
}
