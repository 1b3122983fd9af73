using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Engine.Storage;

/// <summary>
/// The preference file: one object with the members "ints", "floats" and "strings", each an object
/// from key to value. Floats are written in their shortest exact form; NaN and the infinities, which
/// JSON numbers cannot hold, as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class PreferenceJson
{
    private const string IntsMember = "ints", FloatsMember = "floats", StringsMember = "strings";

    /// <summary>How much of a skipped value the log line quotes.</summary>
    private const int ExcerptLength = 80;

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is never embedded in a web page, so only what JSON itself requires is escaped: the
        // saved records stay readable ("a" rather than \u0022a\u0022, non-Latin keys as they are).
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats, IReadOnlyDictionary<string, string> strings)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            WriteMember(writer, IntsMember, ints, static (w, v) => w.WriteNumberValue(v));
            WriteMember(writer, FloatsMember, floats, WriteFloat);
            WriteMember(writer, StringsMember, strings, static (w, v) => w.WriteStringValue(v));
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads a file's bytes into <paramref name="target"/>, all it can: an entry that does not hold a
    /// value of its kind (or a member of the three that is not an object) is skipped, and an unpaired
    /// surrogate escape in a text becomes U+FFFD. Members other than the three are ignored, so a file written
    /// by a later version still loads.</summary>
    /// <returns>What was skipped or repaired, one line each, for the log.</returns>
    /// <exception cref="FormatException">The bytes are not a preference file at all; the message says why.</exception>
    public static List<string> Read(byte[] bytes, IPreferenceStore target)
    {
        // The reader checks the structure, not the text inside strings, so check the encoding first.
        if (!Utf8.IsValid(bytes)) throw new FormatException("not UTF-8 text");
        var problems = new List<string>();
        bytes = (byte[])bytes.Clone();
        int repaired = SurrogateEscapes.Repair(bytes);
        if (repaired > 0) problems.Add($"{repaired} unpaired surrogate escape(s) in its texts read as U+FFFD");

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})", e);
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            foreach (var member in root.EnumerateObject())
            {
                switch (member.Name)
                {
                    case IntsMember: ReadMember<int>(member, JsonIntegers.TryRead, "a whole number", target.SetInt, problems); break;
                    case FloatsMember: ReadMember<float>(member, ReadFloat, "a float", target.SetFloat, problems); break;
                    case StringsMember: ReadMember<string>(member, ReadString, "a text", target.SetString, problems); break;
                }
            }
        }
        return problems;
    }

    private static void WriteMember<T>(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, T> values, Action<Utf8JsonWriter, T> writeValue)
    {
        writer.WriteStartObject(name);
        // Sorted, so the same preferences always give the same file.
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            writeValue(writer, values[key]);
        }
        writer.WriteEndObject();
    }

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    private delegate bool ValueReader<T>(JsonElement element, out T value);

    private static void ReadMember<T>(JsonProperty member, ValueReader<T> readValue, string expected, Action<string, T> store, List<string> problems)
    {
        if (member.Value.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"\"{member.Name}\" holds {Excerpt(member.Value)}, not an object; skipped");
            return;
        }
        foreach (var entry in member.Value.EnumerateObject())
        {
            if (readValue(entry.Value, out var value)) store(entry.Name, value);
            else problems.Add($"\"{member.Name}\".\"{entry.Name}\" holds {Excerpt(entry.Value)}, not {expected}; skipped");
        }
    }

    private static bool ReadFloat(JsonElement element, out float value)
    {
        value = 0f;
        if (element.ValueKind == JsonValueKind.Number) return element.TryGetSingle(out value) && float.IsFinite(value);
        if (element.ValueKind != JsonValueKind.String) return false;
        switch (element.GetString())
        {
            case "NaN": value = float.NaN; return true;
            case "Infinity": value = float.PositiveInfinity; return true;
            case "-Infinity": value = float.NegativeInfinity; return true;
            default: return false;
        }
    }

    private static bool ReadString(JsonElement element, out string value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        return element.ValueKind == JsonValueKind.String;
    }

    private static string Excerpt(JsonElement value)
    {
        string text = value.GetRawText();
        return text.Length <= ExcerptLength ? text : text[..ExcerptLength] + "…";
    }
}
