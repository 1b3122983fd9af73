using Engine.Randomness;

namespace Utilities;

public static class ExtensionMethods
{
    /// <summary>An element at a uniform random index from the game's gameplay stream; the default value when empty.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> collection) =>
        collection.Count == 0 ? default : collection[MathUtil.Random(0, collection.Count - 1)];

    public static T? GetRandom<T>(this IReadOnlyList<T> collection, RandomSource random) =>
        collection.Count == 0 ? default : collection[random.Range(0, collection.Count)];

    /// <summary>The last <paramref name="count"/> elements (all of them when there are fewer).</summary>
    public static List<T> TakeLast<T>(this IReadOnlyList<T> collection, int count)
    {
        int start = Math.Max(0, collection.Count - Math.Max(0, count));
        var last = new List<T>(collection.Count - start);
        for (int i = start; i < collection.Count; i++) last.Add(collection[i]);
        return last;
    }
}
