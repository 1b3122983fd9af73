using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Effect;

public sealed partial class UINotificationModuleView
{
    /// <summary>Adds the view to the scene root's object with the pool of notices.</summary>
    public static UINotificationModuleView Build(GameObject host, ComponentPoolFactory popupPool)
    {
        var view = host.AddComponent<UINotificationModuleView>();
        view._popupPool = popupPool;
        return view;
    }
}
