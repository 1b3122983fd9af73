using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Effect;

/// <summary>The pool of floating notices, whose instances live on the interface root.</summary>
public sealed partial class UINotificationModuleView : Behaviour
{
    private ComponentPoolFactory _popupPool = null!;

    public ComponentPoolFactory PopupPool => _popupPool;
}
