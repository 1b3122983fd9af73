using Engine.Storage;

namespace Game;

/// <summary>
/// The game's preference store: integers and texts under text keys, with an explicit flush. It is the
/// running game's (the host's store); with no game running in this flow, values live in memory only.
/// </summary>
public static class PlayerPrefs
{
    private static IPreferenceStore Store => GameServices.Current.Preferences;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Keeps a copy of the text under the key out of the way of later saves (in the data folder, on a
    /// desktop), for a saved record that cannot be read and is about to be replaced.</summary>
    public static void KeepAside(string key) => Store.KeepAside(key);

    /// <summary>Flushes the store. A failed write is logged and the game goes on with the values in memory.</summary>
    public static void Save()
    {
        try
        {
            Store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Exception(e);
        }
    }
}
