namespace Engine.Storage;

/// <summary>
/// The key-value preference store: ints, floats and strings under text keys. Changes are kept in
/// memory until <see cref="Save"/> writes them out. A key holds one kind of value; reading it as another
/// kind returns the default.
/// </summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);

    void SetInt(string key, int value);

    float GetFloat(string key, float defaultValue = 0f);

    void SetFloat(string key, float value);

    string GetString(string key, string defaultValue = "");

    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes every change to lasting storage.</summary>
    void Save();
}
