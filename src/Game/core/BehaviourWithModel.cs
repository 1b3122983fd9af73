namespace Core;

/// <summary>
/// A scene component bound to one model: assigning <see cref="Model"/> subscribes to it and redraws,
/// and every change of the model redraws again. A model assigned before the component started is drawn
/// once it starts. Destroying the component unsubscribes it.
/// </summary>
public abstract class BehaviourWithModel<U> : BehaviourComponent, IBehaviourWithModel<U>, IObserver where U : class, IObservable
{
    private bool _released;
    private bool _isStarted;
    private U? _model;

    public virtual U? Model
    {
        get => _model;
        set
        {
            _model?.RemoveObserver(this);
            if (!_isStarted)
            {
                _model = value;
                return;
            }

            OnApplyModel(value);
            _model = value;
            if (value == null) return;
            value.AddObserver(this);
            OnModelChanged(value);
        }
    }

    public virtual void OnObjectChanged(IObservable observable)
    {
        if (observable is U model) OnModelChanged(model);
        else if (_model != null) OnModelChanged(_model);
    }

    /// <summary>Redraws from the model.</summary>
    protected abstract void OnModelChanged(U model);

    /// <summary>Called with the model about to be taken (none included), before it is stored.</summary>
    protected virtual void OnApplyModel(U? model) { }

    protected override void OnStart()
    {
        base.OnStart();
        _isStarted = true;
        if (_model != null) Model = _model;
    }

    protected override void OnDestroyed()
    {
        if (!_released)
        {
            OnReleaseResources();
            Model = null;
        }

        _released = true;
    }
}
