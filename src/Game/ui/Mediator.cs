using Game.UI;

namespace Game.Core.UI;

/// <summary>
/// Wires one opening of a screen: created when the screen opens, injected, bound to its view, shown,
/// hidden and dropped. Never reopened.
/// </summary>
public abstract class Mediator
{
    /// <summary>Called once the screen has hidden, if set.</summary>
    public Action? ON_HIDE;

    /// <summary>The exact class of view this mediator drives.</summary>
    public abstract Type ViewType { get; }

    public abstract void Mediate(BaseHud view);

    public abstract void Unmediate();

    public abstract void InternalShow();

    public abstract void InternalHide();
}
