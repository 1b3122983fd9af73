using Game.Unit;

namespace Game.Player;

/// <summary>The single player character of the scene, shared by the menu and the battle.</summary>
public sealed class PlayerView : UnitView
{
    protected override void OnModelChanged(UnitModel model) { }
}
