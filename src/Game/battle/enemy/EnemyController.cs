using Game.Modules;
using Game.Unit;

namespace Game.Enemy;

/// <summary>An enemy or the boss.</summary>
public sealed class EnemyController(UnitView view) : UnitController(view)
{
    public override TeamIDType TeamID => TeamIDType.Enemy;
}
