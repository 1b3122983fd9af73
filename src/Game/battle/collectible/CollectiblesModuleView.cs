using Engine.Scenes;
using Game.Config;
using Game.UI.Pool;

namespace Game.Collectible;

/// <summary>The pools of the three kinds of pickup, on the scene root.</summary>
public sealed partial class CollectiblesModuleView : Behaviour
{
    private ComponentPoolFactory _cashPool = null!;
    private ComponentPoolFactory _gemsGreenPool = null!;
    private ComponentPoolFactory _gemsPinkPool = null!;

    /// <summary>The pool of each pickup kind; energy has none.</summary>
    public Dictionary<ResourceItemType, ComponentPoolFactory> ResourcesMap { get; } = [];
}
