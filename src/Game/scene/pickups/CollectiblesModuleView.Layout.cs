/*
 * Attaches the view to the host and hands it one pool per pickup kind, reachable both by field and
 * by resource type.
 */
using Engine.Scenes;
using Game.Config;
using Game.UI.Pool;

namespace Game.Collectible;

public sealed partial class CollectiblesModuleView
{
    /// <summary>Adds the view to the scene root's object with the pool of each pickup kind.</summary>
    public static CollectiblesModuleView Build(GameObject host, ComponentPoolFactory cashPool, ComponentPoolFactory gemsGreenPool,
        ComponentPoolFactory gemsPinkPool)
    {
        var view = host.AddComponent<CollectiblesModuleView>();
        view._cashPool = cashPool;
        view._gemsGreenPool = gemsGreenPool;
        view._gemsPinkPool = gemsPinkPool;
        // The map entries are read from the fields, so the fields must be assigned first; both
        // then refer to the same pool.
        view.ResourcesMap[ResourceItemType.Cash] = view._cashPool;
        view.ResourcesMap[ResourceItemType.GemsGreen] = view._gemsGreenPool;
        view.ResourcesMap[ResourceItemType.GemsPink] = view._gemsPinkPool;
        return view;
    }
}
