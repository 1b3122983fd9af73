using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Game.Config;

/// <summary>
/// What the game calls keys and ids (advertising credentials, placement ids, the attribution key):
/// a settings file built into the game, each entry replaceable from the environment. Values are never
/// logged.
/// </summary>
public sealed class GameSettings
{
    public const string BuiltInPath = "Resources/Settings.json";
    public const string EnvironmentPrefix = "ARENA_";

    private static readonly JsonDocumentOptions Options = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly Dictionary<string, string> _values;

    private GameSettings(Dictionary<string, string> values) => _values = values;

    /// <summary>The built-in settings with the process environment's replacements.</summary>
    public static GameSettings Load()
    {
        var assembly = typeof(GameSettings).Assembly;
        return Parse(BuiltInPath, Read(assembly), Environment.GetEnvironmentVariable);
    }

    /// <summary>Reads a settings file: one JSON object of texts, numbers and flags. A broken file
    /// throws a <see cref="GameDataException"/> naming the file and the key.</summary>
    public static GameSettings Parse(string path, string json, Func<string, string?> environment)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            var line = e.LineNumber is { } l ? $" at line {l + 1}" : "";
            throw new GameDataException(path, null, null, $"not valid JSON{line}");
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new GameDataException(path, null, null, "expected an object of settings");
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var text = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString()!,
                    JsonValueKind.Number => entry.Value.GetRawText(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => throw new GameDataException(path, null, entry.Name, "expected a text, a number or true/false"),
                };
                if (!values.TryAdd(entry.Name, environment(EnvironmentName(entry.Name)) ?? text))
                    throw new GameDataException(path, null, entry.Name, "given twice");
            }
            return new GameSettings(values);
        }
    }

    /// <summary>The environment variable that replaces <paramref name="key"/>.</summary>
    public static string EnvironmentName(string key)
    {
        var name = new StringBuilder(EnvironmentPrefix, EnvironmentPrefix.Length + key.Length);
        foreach (char c in key.ToUpperInvariant())
            name.Append(char.IsAsciiLetterOrDigit(c) ? c : '_');
        return name.ToString();
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    /// <summary>The setting's text; <paramref name="fallback"/> for a key the settings do not list.</summary>
    public string Get(string key, string fallback = "") => Lookup(key) ?? fallback;

    public int GetInt(string key, int fallback) =>
        Lookup(key) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : Bad(key, fallback);

    public float GetFloat(string key, float fallback) =>
        Lookup(key) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : Bad(key, fallback);

    public bool GetBool(string key, bool fallback) =>
        Lookup(key) is { } text && bool.TryParse(text, out var value) ? value : Bad(key, fallback);

    private string? Lookup(string key)
    {
        if (_values.TryGetValue(key, out var text))
            return text;
        Log.Error($"Setting {key} is not listed in {BuiltInPath}");
        return null;
    }

    private T Bad<T>(string key, T fallback)
    {
        if (_values.ContainsKey(key))
            Log.Warning($"Setting {key} does not read as {typeof(T).Name}; using {fallback}");
        return fallback;
    }

    private static string Read(Assembly assembly)
    {
        using var stream = assembly.GetManifestResourceStream(BuiltInPath)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
