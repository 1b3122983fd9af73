using Engine.App;

namespace Engine.Scenes;

/// <summary>
/// The behaviours that run one per-frame method, sorted by execution order and then by the order they
/// joined. Joining and leaving are safe during a pass: a behaviour that leaves is skipped at once, one
/// that joins runs from the next pass on. A pass allocates nothing.
/// </summary>
internal sealed class BehaviourList(int slot)
{
    private readonly int _slot = slot;
    private Entry[] _entries = new Entry[64];
    private int _count;
    private readonly List<Entry> _joining = [];
    private int _holes;
    private bool _iterating;

    private struct Entry
    {
        public Behaviour? Behaviour;
        public int Order;
    }

    public int Count => _count - _holes + _joining.Count;

    public void Add(Behaviour behaviour, int order)
    {
        if (behaviour.ListSlots[_slot] != -1) return;
        behaviour.ListSlots[_slot] = int.MaxValue; // joining, not placed yet
        _joining.Add(new Entry { Behaviour = behaviour, Order = order });
        if (!_iterating) Merge();
    }

    public void Remove(Behaviour behaviour)
    {
        int index = behaviour.ListSlots[_slot];
        if (index == -1) return;
        behaviour.ListSlots[_slot] = -1;
        if (index == int.MaxValue)
        {
            // A loop, not RemoveAll: its lambda would capture the parameter, and that closure is made at every call.
            for (int i = _joining.Count - 1; i >= 0; i--)
                if (_joining[i].Behaviour == behaviour) _joining.RemoveAt(i);
            return;
        }
        _entries[index].Behaviour = null;
        _holes++;
        if (!_iterating) Compact();
    }

    /// <summary>Calls <paramref name="call"/> on each member in order; an exception is logged and the pass goes on.</summary>
    public void Run(Action<Behaviour> call, Log log)
    {
        Merge();
        _iterating = true;
        try
        {
            for (int i = 0; i < _count; i++)
            {
                var behaviour = _entries[i].Behaviour;
                if (behaviour == null) continue;
                try
                {
                    call(behaviour);
                }
                catch (Exception e)
                {
                    log.Exception(e, behaviour.ToString());
                }
            }
        }
        finally
        {
            _iterating = false;
        }
        Compact();
        Merge();
    }

    private void Compact()
    {
        if (_holes == 0) return;
        int write = 0;
        for (int read = 0; read < _count; read++)
        {
            var entry = _entries[read];
            if (entry.Behaviour == null) continue;
            entry.Behaviour.ListSlots[_slot] = write;
            _entries[write++] = entry;
        }
        Array.Clear(_entries, write, _count - write);
        _count = write;
        _holes = 0;
    }

    private void Merge()
    {
        if (_joining.Count == 0) return;
        Compact();
        if (_count + _joining.Count > _entries.Length)
            Array.Resize(ref _entries, Math.Max(_entries.Length * 2, _count + _joining.Count));
        foreach (var entry in _joining)
        {
            int at = UpperBound(entry.Order);
            if (at < _count) Array.Copy(_entries, at, _entries, at + 1, _count - at);
            _entries[at] = entry;
            _count++;
            for (int i = at; i < _count; i++) _entries[i].Behaviour!.ListSlots[_slot] = i;
        }
        _joining.Clear();
    }

    /// <summary>First index whose order is greater than <paramref name="order"/>; joining keeps arrival order within one order.</summary>
    private int UpperBound(int order)
    {
        if (_count == 0 || _entries[_count - 1].Order <= order) return _count;
        int lo = 0, hi = _count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_entries[mid].Order <= order) lo = mid + 1; else hi = mid;
        }
        return lo;
    }
}
