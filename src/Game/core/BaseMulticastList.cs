namespace Game.Core;

/// <summary>
/// A plain multicast event for events with many subscribers (hundreds of enemies, projectiles): adding
/// appends (a handler added twice is called twice), removing takes out the most recent registration
/// of that handler, and a dispatch calls the handlers registered when it began, in order. Unlike a
/// delegate field, adding and removing copy nothing, and dispatch reuses its snapshot buffers.
/// </summary>
public abstract class BaseMulticastList<T> where T : Delegate
{
    private readonly List<T> _handlers = [];
    private readonly Stack<T[]> _buffers = new();

    public int Count => _handlers.Count;

    public void Add(T? handler)
    {
        if (handler != null) _handlers.Add(handler);
    }

    public void Remove(T? handler)
    {
        if (handler == null) return;
        for (int i = _handlers.Count - 1; i >= 0; i--)
        {
            if (!_handlers[i].Equals(handler)) continue;
            _handlers.RemoveAt(i);
            return;
        }
    }

    /// <summary>A copy of the handlers for one dispatch; hand it back with <see cref="EndDispatch"/>.</summary>
    protected T[] BeginDispatch(out int count)
    {
        count = _handlers.Count;
        var buffer = _buffers.Count > 0 ? _buffers.Pop() : [];
        if (buffer.Length < count) buffer = new T[count * 2];
        _handlers.CopyTo(buffer);
        return buffer;
    }

    protected void EndDispatch(T[] buffer, int count)
    {
        Array.Clear(buffer, 0, count);
        _buffers.Push(buffer);
    }
}
