namespace Engine.Storage;

/// <summary>
/// The key-value preference store: ints, floats and strings under text keys. Changes are kept in
/// memory until <see cref="Save"/> writes them out. A key holds one kind of value; reading it as another
/// kind returns the default.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>The int under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is absent or holds another kind.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>Stores an int under <paramref name="key"/>, replacing a value of any kind there.</summary>
    void SetInt(string key, int value);

    /// <summary>The float under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is absent or
    /// holds another kind.</summary>
    float GetFloat(string key, float defaultValue = 0f);

    /// <summary>Stores a float under <paramref name="key"/>, replacing a value of any kind there.</summary>
    void SetFloat(string key, float value);

    /// <summary>The string under <paramref name="key"/>; <paramref name="defaultValue"/> when the key is absent or
    /// holds another kind.</summary>
    string GetString(string key, string defaultValue = "");

    /// <summary>Stores a string under <paramref name="key"/>, replacing a value of any kind there.</summary>
    void SetString(string key, string value);

    /// <summary>True when <paramref name="key"/> holds a value of any kind.</summary>
    bool HasKey(string key);

    /// <summary>Removes the key's value; an absent key is no error.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every key (the file keeps them until the next <see cref="Save"/>).</summary>
    void DeleteAll();

    /// <summary>Writes every change to lasting storage.</summary>
    void Save();

    /// <summary>Keeps a copy of the text under <paramref name="key"/> where later saves do not reach it, with a
    /// log line that says where: for a saved record that cannot be read and is about to be replaced. The key
    /// itself is left as it is. An absent key, or one holding another kind, keeps nothing.</summary>
    void KeepAside(string key);
}
