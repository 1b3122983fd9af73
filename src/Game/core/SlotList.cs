namespace Game.Core;

/// <summary>
/// Ordered slots holding each item at most once, for lists that are walked while they change.
/// Removal empties a slot instead of shifting the others, so indices stay stable during a walk; empty
/// slots are dropped in one pass when the outermost walk ends, and only when there are any. Each item
/// holds a ticket, growing in slot order, which a map keeps and a binary search turns into its slot: so
/// adding and removing stay cheap however many items the list holds (the game clock's lists hold every
/// unit's state in a crowded battle), and dropping empty slots moves slots without touching the map or
/// the items.
/// </summary>
internal sealed class SlotList<T>(IEqualityComparer<T> comparer) where T : class
{
    private struct Slot
    {
        public T? Item;
        public long Ticket;
    }

    private readonly Dictionary<T, long> _tickets = new(comparer);
    private Slot[] _slots = new Slot[4];
    private int _length;
    private int _count;
    private long _nextTicket;
    private int _walkDepth;

    /// <summary>Live (non-empty) slots.</summary>
    public int Count => _count;

    /// <summary>All slots, empty ones included.</summary>
    public int Length => _length;

    public T? this[int index] => (uint)index < (uint)_length ? _slots[index].Item : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The slots in order, empty ones included.</summary>
    public IEnumerator<T?> GetEnumerator()
    {
        for (int i = 0; i < _length; i++) yield return _slots[i].Item;
    }

    public bool Contains(T item) => _tickets.ContainsKey(item);

    /// <summary>
    /// Appends a new item and returns true. An item already held moves behind all others (unless it
    /// is the only one) and false is returned: the live count did not change.
    /// </summary>
    public bool Add(T item)
    {
        int index = IndexOf(item);
        if (index < 0)
        {
            Append(item);
            _count++;
            return true;
        }

        if (_count != 1)
        {
            _slots[index].Item = null;
            Append(item);
        }

        return false;
    }

    /// <summary>Empties the item's slot; false when it was not held.</summary>
    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index < 0) return false;
        _slots[index].Item = null;
        _tickets.Remove(item);
        _count--;
        return true;
    }

    public void Clear()
    {
        // During a walk the slots are emptied, not dropped: shrinking the list would let the running
        // walk reach items added after the clear.
        if (_walkDepth > 0)
        {
            for (int i = 0; i < _length; i++) _slots[i].Item = null;
        }
        else
        {
            Array.Clear(_slots, 0, _length);
            _length = 0;
        }

        _tickets.Clear();
        _count = 0;
    }

    /// <summary>Starts a walk and returns the length to walk: items appended from now on are not reached.</summary>
    public int BeginWalk()
    {
        _walkDepth++;
        return _length;
    }

    /// <summary>
    /// Ends a walk. A nested walk (an item's call walking the same list) leaves compaction to the
    /// outer one, whose indices would otherwise shift under it.
    /// </summary>
    public void EndWalk()
    {
        if (--_walkDepth > 0 || _count == _length) return;
        int kept = 0;
        for (int i = 0; i < _length; i++)
        {
            if (_slots[i].Item == null) continue;
            if (kept != i) _slots[kept] = _slots[i];
            kept++;
        }
        Array.Clear(_slots, kept, _length - kept);
        _length = kept;
    }

    private void Append(T item)
    {
        if (_length == _slots.Length) Array.Resize(ref _slots, _slots.Length * 2);
        long ticket = _nextTicket++;
        _slots[_length++] = new Slot { Item = item, Ticket = ticket };
        _tickets[item] = ticket;
    }

    private int IndexOf(T item)
    {
        if (!_tickets.TryGetValue(item, out long ticket)) return -1;
        int low = 0, high = _length - 1;
        while (low <= high)
        {
            int middle = (low + high) >>> 1;
            long at = _slots[middle].Ticket;
            if (at == ticket) return middle;
            if (at < ticket) low = middle + 1;
            else high = middle - 1;
        }
        return -1;
    }
}
