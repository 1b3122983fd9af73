namespace Engine.Storage;

/// <summary>A preference store that lives in memory only; for tests.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>The int values, for subclasses that write them out.</summary>
    protected readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);

    /// <summary>The float values, for subclasses that write them out.</summary>
    protected readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);

    /// <summary>The string values, for subclasses that write them out.</summary>
    protected readonly Dictionary<string, string> Strings = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => Ints.TryGetValue(key, out var v) ? v : defaultValue;

    /// <inheritdoc/>
    public void SetInt(string key, int value)
    {
        Forget(key);
        Ints[key] = value;
    }

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => Floats.TryGetValue(key, out var v) ? v : defaultValue;

    /// <inheritdoc/>
    public void SetFloat(string key, float value)
    {
        Forget(key);
        Floats[key] = value;
    }

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => Strings.TryGetValue(key, out var v) ? v : defaultValue;

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        Forget(key);
        Strings[key] = value;
    }

    /// <inheritdoc/>
    public bool HasKey(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    /// <inheritdoc/>
    public void DeleteKey(string key) => Forget(key);

    /// <inheritdoc/>
    public void DeleteAll()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
    }

    /// <summary>Counts the call; the values stay in memory.</summary>
    public virtual void Save() => SaveCount++;

    /// <summary>The texts <see cref="KeepAside"/> kept, oldest first.</summary>
    public List<(string Key, string Text)> KeptAside { get; } = [];

    /// <summary>Adds the text to <see cref="KeptAside"/>.</summary>
    public virtual void KeepAside(string key)
    {
        if (Strings.TryGetValue(key, out var text)) KeptAside.Add((key, text));
    }

    private void Forget(string key)
    {
        Ints.Remove(key);
        Floats.Remove(key);
        Strings.Remove(key);
    }
}
