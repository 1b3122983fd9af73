using Game.Core;

namespace Core;

/// <summary>
/// Base of the game's models. Whoever changes a model calls <see cref="SetChanged"/>; every observer
/// registered at that moment hears <see cref="IObserver.OnObjectChanged"/> once, in registration order.
/// Observers may add or remove observers (themselves included) while being notified; ones added then
/// are first notified on the next change.
/// </summary>
public class Observable : IObservable
{
    private readonly SlotList<IObserver> _observers = new(ReferenceEqualityComparer.Instance);

    /// <summary>Set by <see cref="SetChanged"/>, cleared by <see cref="Commit"/>; informational only.</summary>
    public bool IsChanged;

    public virtual void SetChanged()
    {
        IsChanged = true;
        if (_observers.Count == 0) return;

        int length = _observers.BeginWalk();
        try
        {
            for (int i = 0; i < length && i < _observers.Length; i++)
            {
                _observers[i]?.OnObjectChanged(this);
            }
        }
        finally
        {
            _observers.EndWalk();
        }
    }

    public void Commit() => IsChanged = false;

    public void SetChangedAndCommit()
    {
        SetChanged();
        Commit();
    }

    /// <summary>Registers the observer; one already registered moves behind the others and is still notified once.</summary>
    public virtual void AddObserver(IObserver observer)
    {
        if (_observers.Add(observer)) OnObserversChanged(_observers.Count);
    }

    public virtual void RemoveObserver(IObserver observer)
    {
        if (_observers.Remove(observer)) OnObserversChanged(_observers.Count);
    }

    public void Clear()
    {
        _observers.Clear();
        OnObserversChanged(0);
    }

    /// <summary>Called with the new number of observers after every change of the set.</summary>
    protected virtual void OnObserversChanged(int count) { }
}
