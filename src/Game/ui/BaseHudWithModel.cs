using Core;

namespace Game.UI;

/// <summary>
/// A screen view bound to one model: assigning <see cref="Model"/> subscribes the view and renders at
/// once (also while hidden), and each change of the model renders again. The view stays subscribed to its
/// last model after hiding, until another model or none is assigned.
/// </summary>
public abstract class BaseHudWithModel<M> : BaseHud, IObserver where M : class, IObservable
{
    private M? _model;

    public M? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            OnApplyModel(value);
            _model = value;
            if (value == null) return;
            value.AddObserver(this);
            OnModelChanged(value);
        }
    }

    /// <summary>A change of the own model renders it; a change of anything else observed renders the own model again.</summary>
    public void OnObjectChanged(IObservable observable)
    {
        if (observable is M model) OnModelChanged(model);
        else if (_model != null) OnModelChanged(_model);
    }

    protected abstract void OnModelChanged(M model);

    /// <summary>Runs before a new model (or none) is stored; the old one is still in <see cref="Model"/>.</summary>
    protected virtual void OnApplyModel(M? model) { }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _model?.RemoveObserver(this);
        _model = null;
    }
}
