using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Modules;

/// <summary>The projectile pools, one per projectile look; a weapon's bullet index picks its pool. Volleys run on this component.</summary>
public sealed class WeaponsModuleView : Behaviour
{
    public ComponentPoolFactory[] BulletsPool = [];
}
