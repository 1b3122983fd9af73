using Injection;

namespace Game.Core;

/// <summary>
/// A state machine. Switching disposes the current state, enters the new one and raises
/// <see cref="CHANGE_STATE"/> with whatever state is current afterwards. A state's Initialize may switch
/// again: the inner switch completes inside it, and the outer one then reports the final state too.
/// </summary>
public class StateManager<T> : IDisposable where T : State
{
    private readonly OneListener<T> _onChangeState = new();
    private readonly Dictionary<Type, T> _statesMap = new(10);
    [Inject] private Injector _injector = null!;
    private T? _state;

    /// <summary>Whether switches are logged as "Change state " and the state's full class name.</summary>
    public bool IsLogEnabled { get; set; } = true;

    public event Action<T> CHANGE_STATE
    {
        add => _onChangeState.Add(value);
        remove => _onChangeState.Remove(value);
    }

    /// <summary>The current state; writing it switches without injecting the state.</summary>
    public virtual T? Current
    {
        get => _state;
        set
        {
            // Checked before anything changes, so a bad call leaves the old state running.
            ArgumentNullException.ThrowIfNull(value);

            _state?.Dispose();
            _state = value;
            if (IsLogEnabled) Log.Info("Change state " + value.GetType().FullName);
            value.Initialize();

            if (_state != null) _onChangeState.Invoke(_state);
        }
    }

    /// <summary>Injects the state, then enters it; the same object may be entered again.</summary>
    public void SwitchToState(T state)
    {
        _injector.Inject(state);
        Current = state;
    }

    /// <summary>Enters the state of the given class, created with its argument-less constructor on first use and reused afterwards.</summary>
    public void SwitchToState(Type stateClass)
    {
        if (!_statesMap.TryGetValue(stateClass, out var state))
        {
            state = (T)Activator.CreateInstance(stateClass)!;
            _statesMap[stateClass] = state;
        }

        SwitchToState(state);
    }

    public void SwitchToState<TState>() where TState : T, new() => SwitchToState(typeof(TState));

    /// <summary>Leaves the current state without raising <see cref="CHANGE_STATE"/> and forgets the cached states.</summary>
    public virtual void Dispose()
    {
        _state?.Dispose();
        _state = null;
        _statesMap.Clear();
    }
}
