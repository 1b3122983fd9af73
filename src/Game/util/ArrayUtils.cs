namespace Utilities;

/// <summary>Grows or shrinks an array held by reference.</summary>
public static class ArrayUtils
{
    public static void Add<T>(ref T[] array, T item) => Insert(ref array, array.Length, item);

    public static void AddRange<T>(ref T[] array, IReadOnlyCollection<T> items) => array = [.. array, .. items];

    public static void Insert<T>(ref T[] array, int index, T item) => array = [.. array.AsSpan(0, index), item, .. array.AsSpan(index)];

    /// <summary>Removes the first occurrence; the array stays as it is when the item is absent.</summary>
    public static void Remove<T>(ref T[] array, T item)
    {
        int index = Array.IndexOf(array, item);
        if (index >= 0) RemoveAt(ref array, index);
    }

    public static void RemoveAt<T>(ref T[] array, int index) => array = [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];
}
