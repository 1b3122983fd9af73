using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Effect;

public sealed partial class EffectsModuleView
{
    /// <summary>Adds the view to the scene root's object with the pool of blood effects.</summary>
    public static EffectsModuleView Build(GameObject host, ComponentPoolFactory bloodPool)
    {
        var view = host.AddComponent<EffectsModuleView>();
        view._bloodPool = bloodPool;
        view.EffectsMap[EffectType.Blood] = view._bloodPool;
        return view;
    }
}
