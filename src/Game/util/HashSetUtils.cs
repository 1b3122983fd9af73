/*
 * Builds a new set; elements the comparer finds equal collapse into one, and a null comparer means
 * the type's default equality.
 */
namespace Utilities;

public static class HashSetUtils
{
    public static HashSet<T> ToHashSet<T>(IEnumerable<T> collection, IEqualityComparer<T>? comparer) => new(collection, comparer);
}
