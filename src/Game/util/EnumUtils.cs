using System.Collections.Concurrent;
using System.Reflection;

namespace Game.Utilities;

/// <summary>Enumeration helpers; values come in declaration order and names match ignoring case.</summary>
public static class EnumUtils
{
    public static readonly ConcurrentDictionary<Type, int> EnumCount = new();

    public static int GetCount<T>() where T : struct, Enum => EnumCount.GetOrAdd(typeof(T), static t => Enum.GetNames(t).Length);

    public static List<T> GetValues<T>() where T : struct, Enum
    {
        var values = new List<T>();
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            values.Add((T)field.GetValue(null)!);
        }

        return values;
    }

    /// <summary>Every non-zero value of the enumeration whose bits are all set in <paramref name="value"/>.</summary>
    public static List<T> GetFlags<T>(T value) where T : struct, Enum
    {
        ulong bits = Convert.ToUInt64(value);
        var flags = new List<T>();
        foreach (var candidate in GetValues<T>())
        {
            ulong flag = Convert.ToUInt64(candidate);
            if (flag != 0 && (bits & flag) == flag) flags.Add(candidate);
        }

        return flags;
    }

    /// <summary>The value whose name equals the text of <paramref name="value"/> ignoring case.</summary>
    public static T Parse<T>(object value) where T : struct, Enum =>
        TryParse(value, out T result) ? result : throw new ArgumentException($"{value} is not a name of {typeof(T).Name}.", nameof(value));

    public static bool TryParse<T>(object value, out T result) where T : struct, Enum
    {
        string? text = value.ToString();
        foreach (var name in Enum.GetNames<T>())
        {
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase))
            {
                result = Enum.Parse<T>(name);
                return true;
            }
        }

        result = default;
        return false;
    }
}
