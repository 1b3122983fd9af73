using Engine.Storage;

namespace Game;

/// <summary>
/// The game's preference store: integers and texts under text keys, with an explicit flush. The
/// composition root binds the host's store at start-up; until then values live in memory only.
/// </summary>
public static class PlayerPrefs
{
    private static IPreferenceStore _store = new MemoryPreferenceStore();

    public static void Bind(IPreferenceStore store) => _store = store;

    public static int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => _store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => _store.SetString(key, value);

    public static bool HasKey(string key) => _store.HasKey(key);

    public static void DeleteKey(string key) => _store.DeleteKey(key);

    public static void DeleteAll() => _store.DeleteAll();

    /// <summary>Keeps a copy of the text under the key out of the way of later saves (in the data folder, on a
    /// desktop), for a saved record that cannot be read and is about to be replaced.</summary>
    public static void KeepAside(string key) => _store.KeepAside(key);

    /// <summary>Flushes the store. A failed write is logged and the game goes on with the values in memory.</summary>
    public static void Save()
    {
        try
        {
            _store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
        }
    }
}
