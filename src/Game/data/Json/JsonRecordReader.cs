/*
 * Turns saved JSON text into typed values in two stages: ParseObject yields the document, then the
 * caller passes each property of its root to the method for the wanted type. Properties are views
 * into that document, so it must stay undisposed until they are read. Whole numbers all go through
 * ToInt, and a mismatched member fails through Wrong, which names it.
 */
using System.Globalization;
using System.Text.Json;

namespace Game.Domain;

/// <summary>
/// Reads the members of a saved record strictly: a member of the wrong type is an error
/// (<see cref="FormatException"/>), an unknown member is skipped, a missing one is left to the caller.
/// </summary>
internal static class JsonRecordReader
{
    /// <summary>Parses the text, which must be one JSON object. Throws <see cref="JsonException"/> or
    /// <see cref="FormatException"/>.</summary>
    public static JsonDocument ParseObject(string text)
    {
        var document = JsonDocument.Parse(text);
        var kind = document.RootElement.ValueKind;
        if (kind == JsonValueKind.Object)
            return document;
        // The caller never receives this document, so its pooled memory is returned here; kind was
        // read before, as the root is unusable afterwards.
        document.Dispose();
        throw new FormatException($"expected a JSON object, found {kind}");
    }

    public static int Int(JsonProperty member) => ToInt(member.Value, member.Name);

    public static float Float(JsonProperty member)
    {
        // TryGetSingle can yield infinity for an oversized number such as 1e39, hence the finite
        // check.
        if (member.Value.ValueKind != JsonValueKind.Number || !member.Value.TryGetSingle(out var value) || !float.IsFinite(value))
            throw Wrong(member.Name, "a number");
        return value;
    }

    public static bool Bool(JsonProperty member) => member.Value.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(member.Name, "true or false"),
    };

    public static Dictionary<int, int> IntMap(JsonProperty member)
    {
        if (member.Value.ValueKind != JsonValueKind.Object)
            throw Wrong(member.Name, "an object");
        var map = new Dictionary<int, int>();
        foreach (var entry in member.Value.EnumerateObject())
        {
            if (!int.TryParse(entry.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key))
                throw Wrong($"{member.Name}.{entry.Name}", "a decimal serial number as the member name");
            // Names parsing to the same key, such as "7" and "07", do not fail: the later entry
            // wins.
            map[key] = ToInt(entry.Value, $"{member.Name}.{entry.Name}");
        }
        return map;
    }

    public static List<int> IntList(JsonProperty member)
    {
        if (member.Value.ValueKind != JsonValueKind.Array)
            throw Wrong(member.Name, "an array");
        var list = new List<int>(member.Value.GetArrayLength());
        int i = 0;
        // The index only serves the error text: a bad third item is reported as name[2].
        foreach (var item in member.Value.EnumerateArray())
            list.Add(ToInt(item, $"{member.Name}[{i++}]"));
        return list;
    }

    /// <summary>
    /// Fractions and values beyond 32 bits fail too: 1.5 and 3000000000 both throw.
    /// </summary>
    private static int ToInt(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var result) ? result : throw Wrong(name, "a whole number");

    private static FormatException Wrong(string member, string expected) => new($"member \"{member}\" must be {expected}");
}
