using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Modules;

/// <summary>The level's enemy pools, one per enemy kind, and the boss pool.</summary>
public sealed class EnemiesModuleView : Behaviour
{
    public ComponentPoolFactory[] Enemies = [];
    public ComponentPoolFactory BossPool = null!;
}
