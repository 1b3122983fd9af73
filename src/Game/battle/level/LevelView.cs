using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Level;

/// <summary>The root of a level's scene instance: its ground-tile pools, one per kind of tile.</summary>
public sealed partial class LevelView : Behaviour
{
    public ComponentPoolFactory[] GroundPools = [];
}
