using System.Globalization;
using System.Text.Json;
using Engine.Storage;

namespace Game.Domain;

/// <summary>
/// Reads the members of one saved record, all it can: a member that does not hold a value of its type is
/// skipped with a warning and its field keeps the value it had (so it reads as if missing); inside a map
/// or a list only the bad entry is skipped. Unknown members are the caller's to ignore.
/// </summary>
internal sealed class JsonRecordReader : IDisposable
{
    /// <summary>How much of a skipped value the log line quotes.</summary>
    private const int ExcerptLength = 80;

    private readonly JsonDocument _document;
    private readonly string _record;

    private JsonRecordReader(JsonDocument document, string record)
    {
        _document = document;
        _record = record;
    }

    /// <summary>The record's members in the order written.</summary>
    public JsonElement.ObjectEnumerator Members => _document.RootElement.EnumerateObject();

    /// <summary>Parses the text of the record saved under <paramref name="record"/>, which must be one JSON object.
    /// Throws <see cref="JsonException"/> or <see cref="FormatException"/> for a text that is not.</summary>
    public static JsonRecordReader Parse(string text, string record)
    {
        var document = JsonDocument.Parse(text);
        var kind = document.RootElement.ValueKind;
        if (kind == JsonValueKind.Object)
            return new JsonRecordReader(document, record);
        document.Dispose();
        throw new FormatException($"expected a JSON object, found {kind}");
    }

    public void Dispose() => _document.Dispose();

    /// <summary>True for what reading a text that is not a record at all throws. A member name with an unpaired
    /// surrogate escape is valid JSON that cannot be read as a string (InvalidOperationException).</summary>
    public static bool IsUnreadable(Exception e) => e is JsonException or FormatException or InvalidOperationException;

    /// <summary>A whole number, also one written as a float (7.0).</summary>
    public void Int(JsonProperty member, ref int field)
    {
        if (JsonIntegers.TryRead(member.Value, out int value)) field = value;
        else Skip(member.Name, member.Value, "a whole number");
    }

    public void Float(JsonProperty member, ref float field)
    {
        if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetSingle(out float value) && float.IsFinite(value)) field = value;
        else Skip(member.Name, member.Value, "a number");
    }

    public void Bool(JsonProperty member, ref bool field)
    {
        switch (member.Value.ValueKind)
        {
            case JsonValueKind.True: field = true; break;
            case JsonValueKind.False: field = false; break;
            default: Skip(member.Name, member.Value, "true or false"); break;
        }
    }

    /// <summary>An object from decimal serial numbers to whole numbers.</summary>
    public void IntMap(JsonProperty member, ref Dictionary<int, int> field)
    {
        if (member.Value.ValueKind != JsonValueKind.Object)
        {
            Skip(member.Name, member.Value, "an object");
            return;
        }
        var map = new Dictionary<int, int>();
        foreach (var entry in member.Value.EnumerateObject())
        {
            string name = $"{member.Name}.{entry.Name}";
            if (!int.TryParse(entry.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int key))
                Skip(name, entry.Value, "an entry named by a decimal serial number");
            else if (JsonIntegers.TryRead(entry.Value, out int value))
                map[key] = value;
            else
                Skip(name, entry.Value, "a whole number");
        }
        field = map;
    }

    public void IntList(JsonProperty member, ref List<int> field)
    {
        if (member.Value.ValueKind != JsonValueKind.Array)
        {
            Skip(member.Name, member.Value, "an array");
            return;
        }
        var list = new List<int>(member.Value.GetArrayLength());
        int i = 0;
        foreach (var item in member.Value.EnumerateArray())
        {
            if (JsonIntegers.TryRead(item, out int value)) list.Add(value);
            else Skip($"{member.Name}[{i}]", item, "a whole number");
            i++;
        }
        field = list;
    }

    private void Skip(string member, JsonElement value, string expected)
    {
        string text = value.GetRawText();
        if (text.Length > ExcerptLength) text = text[..ExcerptLength] + "…";
        Log.Warning($"Saved record \"{_record}\": member \"{member}\" holds {text}, not {expected}; skipped");
    }
}
