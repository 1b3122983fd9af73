using Engine;
using Game.UI.Pool;

namespace Game.Effect;

/// <summary>The pool of floating notices, whose instances live on the interface root.</summary>
public sealed class UINotificationModuleView : Behaviour
{
    private ComponentPoolFactory _popupPool = null!;

    /// <summary>Authoring: the pool of notices.</summary>
    public void Setup(ComponentPoolFactory popupPool) => _popupPool = popupPool;

    public ComponentPoolFactory PopupPool => _popupPool;
}
