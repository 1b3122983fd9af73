using Engine;
using Game.Config;
using Game.UI.Pool;

namespace Game.Collectible;

/// <summary>The pools of the three kinds of pickup, on the scene root.</summary>
public sealed class CollectiblesModuleView : Behaviour
{
    private ComponentPoolFactory _cashPool = null!;
    private ComponentPoolFactory _gemsGreenPool = null!;
    private ComponentPoolFactory _gemsPinkPool = null!;

    /// <summary>Authoring: the pool of each pickup kind.</summary>
    public void Setup(ComponentPoolFactory cashPool, ComponentPoolFactory gemsGreenPool, ComponentPoolFactory gemsPinkPool)
    {
        _cashPool = cashPool;
        _gemsGreenPool = gemsGreenPool;
        _gemsPinkPool = gemsPinkPool;
        ResourcesMap[ResourceItemType.Cash] = _cashPool;
        ResourcesMap[ResourceItemType.GemsGreen] = _gemsGreenPool;
        ResourcesMap[ResourceItemType.GemsPink] = _gemsPinkPool;
    }

    /// <summary>The pool of each pickup kind; energy has none.</summary>
    public Dictionary<ResourceItemType, ComponentPoolFactory> ResourcesMap { get; } = [];
}
