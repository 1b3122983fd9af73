using System.Collections;

namespace Game.Core;

/// <summary>
/// An ordered handler list: each handler at most once, in registration order. Handlers may add or
/// remove handlers (themselves included) while the list is dispatched: one added then is first called
/// on the next dispatch, one removed before its turn is not called. Two handlers are the same when they
/// call the same method on the same object. Enumeration yields the raw slots, empty ones included.
/// </summary>
public abstract class BaseOneListener<T> : IEnumerable<T?> where T : Delegate
{
    private protected readonly SlotList<T> _list = new(EqualityComparer<T>.Default);

    /// <summary>Live handlers.</summary>
    public int Count => _list.Count;

    /// <summary>Appends the handler; one already registered moves behind all others.</summary>
    public void Add(T handler) => _list.Add(handler);

    public void Remove(T handler) => _list.Remove(handler);

    public void RemoveAll() => _list.Clear();

    public bool Contains(T handler) => _list.Contains(handler);

    public IEnumerator<T?> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
