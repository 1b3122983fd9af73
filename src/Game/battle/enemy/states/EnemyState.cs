using Injection;

namespace Game.Enemy.States;

public abstract class EnemyState : Core.State
{
    [Inject] protected EnemyController _enemy = null!;
}
