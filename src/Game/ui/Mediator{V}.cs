using Game.UI;

namespace Game.Core.UI;

/// <summary>
/// A mediator of views of class <typeparamref name="V"/>. Concrete screens implement <see cref="Show"/>
/// (fill the view, subscribe) and <see cref="Hide"/> (remove exactly those subscriptions); Hide runs
/// once per opening.
/// </summary>
public abstract class Mediator<V> : Mediator where V : BaseHud
{
    private V? _view;

    public V View => _view ?? throw new InvalidOperationException($"{GetType().Name} is not bound to a view.");

    public override Type ViewType => typeof(V);

    public sealed override void Mediate(BaseHud view) => _view = (V)view;

    public sealed override void Unmediate() => _view = null;

    public sealed override void InternalShow()
    {
        View.IsActive = true;
        Show();
    }

    public sealed override void InternalHide()
    {
        View.IsActive = false;
        Hide();
        ON_HIDE?.Invoke();
    }

    protected abstract void Show();

    protected abstract void Hide();
}
