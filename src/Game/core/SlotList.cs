namespace Game.Core;

/// <summary>
/// Ordered slots holding each item at most once, for lists that are walked while they change.
/// Removal empties a slot instead of shifting the others, so indices stay stable during a walk; empty
/// slots are dropped in one pass when the outermost walk ends, and only when there are any. A map from
/// item to slot keeps adding and removing constant-time however many items the list holds (the game
/// clock's lists hold every unit's state in a crowded battle).
/// </summary>
internal sealed class SlotList<T>(IEqualityComparer<T> comparer) where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _indexMap = new(comparer);
    private int _count;
    private int _walkDepth;

    /// <summary>Live (non-empty) slots.</summary>
    public int Count => _count;

    /// <summary>All slots, empty ones included.</summary>
    public int Length => _slots.Count;

    public T? this[int index] => _slots[index];

    public List<T?>.Enumerator GetEnumerator() => _slots.GetEnumerator();

    public bool Contains(T item) => IndexOf(item) >= 0;

    /// <summary>
    /// Appends a new item and returns true. An item already held moves behind all others (unless it
    /// is the only one) and false is returned: the live count did not change.
    /// </summary>
    public bool Add(T item)
    {
        int index = IndexOf(item);
        if (index < 0)
        {
            _indexMap[item] = _slots.Count;
            _slots.Add(item);
            _count++;
            return true;
        }

        if (_count != 1)
        {
            _slots[index] = null;
            _indexMap[item] = _slots.Count;
            _slots.Add(item);
        }

        return false;
    }

    /// <summary>Empties the item's slot; false when it was not held.</summary>
    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index < 0) return false;
        _slots[index] = null;
        _indexMap.Remove(item);
        _count--;
        return true;
    }

    public void Clear()
    {
        // During a walk the slots are emptied, not dropped: shrinking the list would let the running
        // walk reach items added after the clear.
        if (_walkDepth > 0)
        {
            for (int i = 0; i < _slots.Count; i++) _slots[i] = null;
        }
        else
        {
            _slots.Clear();
        }

        _indexMap.Clear();
        _count = 0;
    }

    /// <summary>Starts a walk and returns the length to walk: items appended from now on are not reached.</summary>
    public int BeginWalk()
    {
        _walkDepth++;
        return _slots.Count;
    }

    /// <summary>
    /// Ends a walk. A nested walk (an item's call walking the same list) leaves compaction to the
    /// outer one, whose indices would otherwise shift under it.
    /// </summary>
    public void EndWalk()
    {
        if (--_walkDepth > 0 || _count == _slots.Count) return;
        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            if (slot == null) continue;
            if (kept != i)
            {
                _slots[kept] = slot;
                _indexMap[slot] = kept;
            }
            kept++;
        }
        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    private int IndexOf(T item) => _indexMap.TryGetValue(item, out int index) ? index : -1;
}
