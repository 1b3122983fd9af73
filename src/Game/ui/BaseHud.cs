using Core;

namespace Game.UI;

/// <summary>
/// A screen view: passive, permanently in the scene, inactive until a mediator shows it. Its active state
/// is its visibility.
/// </summary>
public abstract class BaseHud : BehaviourComponent, IHud
{
    public bool IsActive
    {
        set => GameObject.SetActive(value);
    }

    /// <summary>Runs when the view's object is deactivated.</summary>
    protected abstract override void OnDisabled();

    /// <summary>Runs when the view's object is activated.</summary>
    protected abstract override void OnEnabled();
}
