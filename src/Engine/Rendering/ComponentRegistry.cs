namespace Engine.Rendering;

/// <summary>
/// The enabled components of one kind in a scene, kept by the components themselves (they add
/// themselves when enabled and remove themselves when disabled), so drawing never walks the tree.
/// Adding and removing cost O(1); removal moves the last entry into the gap, so the order is not
/// the order of registration.
/// </summary>
public sealed class ComponentRegistry<T> where T : class
{
    private readonly List<T> _items = [];
    private readonly Dictionary<T, int> _slots = new(ReferenceEqualityComparer.Instance);

    /// <summary>Number of entries.</summary>
    public int Count => _items.Count;

    /// <summary>The entry at <paramref name="index"/>; order changes when an entry is removed.</summary>
    public T this[int index] => _items[index];

    /// <summary>The entries, for indexed loops that allocate nothing. Do not keep it across frames.</summary>
    public IReadOnlyList<T> Items => _items;

    /// <summary>True when <paramref name="item"/> is registered.</summary>
    public bool Contains(T item) => _slots.ContainsKey(item);

    /// <summary>Adds <paramref name="item"/> once; adding it again does nothing.</summary>
    public bool Add(T item)
    {
        if (!_slots.TryAdd(item, _items.Count)) return false;
        _items.Add(item);
        return true;
    }

    /// <summary>Removes <paramref name="item"/>, moving the last entry into its place; false when it was not there.</summary>
    public bool Remove(T item)
    {
        if (!_slots.Remove(item, out int slot)) return false;
        int last = _items.Count - 1;
        if (slot != last)
        {
            var moved = _items[last];
            _items[slot] = moved;
            _slots[moved] = slot;
        }
        _items.RemoveAt(last);
        return true;
    }
}
