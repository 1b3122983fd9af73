using System.Text.Json;
using Game.Config;
using Game.Domain;

namespace Game.Player;

/// <summary>
/// The saved equipment: what is equipped and everything owned, by serial number. Users change the
/// collections in place and save through the player model.
/// </summary>
public sealed partial class PlayerData
{
    /// <summary>Configuration index of the weapon a first start hands out: the first of the list.</summary>
    public const int DefaultConfigIndex = 0;

    public const int DefaultLevel = 0;

    /// <summary>Serial of the equipped weapon.</summary>
    public int EquippedWeapon;

    /// <summary>Serial → index in <see cref="GameConfig.WeaponMap"/>.</summary>
    public Dictionary<int, int> StoredWeapons = [];

    /// <summary>Serial → upgrade level.</summary>
    public Dictionary<int, int> WeaponLevels = [];

    /// <summary>Serials of the equipped cloth, at most one per slot.</summary>
    public List<int> EquippedCloth = [];

    /// <summary>Serial → index in <see cref="GameConfig.ClothMap"/>.</summary>
    public Dictionary<int, int> StoredCloth = [];

    /// <summary>Serial → upgrade level.</summary>
    public Dictionary<int, int> ClothLevels = [];

    /// <summary>The saved record, or the starting equipment (not yet saved unless
    /// <see cref="GameConfig.AddAllEquipment"/> is set). An unreadable text is logged and replaced.</summary>
    public static PlayerData Load(GameConfig config)
    {
        var text = PlayerPrefs.GetString(GameConstants.PlayerDataKey);
        if (text.Length > 0)
        {
            try
            {
                return FromJson(text);
            }
            catch (Exception e) when (e is JsonException or FormatException)
            {
                Log.Exception(e);
            }
        }
        var data = new PlayerData();
        data.SetDefaults(config);
        return data;
    }

    public void Save()
    {
        PlayerPrefs.SetString(GameConstants.PlayerDataKey, ToJson());
        PlayerPrefs.Save();
    }

    public string ToJson() => new JsonRecordWriter()
        .Int(nameof(EquippedWeapon), EquippedWeapon)
        .IntMap(nameof(StoredWeapons), StoredWeapons)
        .IntMap(nameof(WeaponLevels), WeaponLevels)
        .IntList(nameof(EquippedCloth), EquippedCloth)
        .IntMap(nameof(StoredCloth), StoredCloth)
        .IntMap(nameof(ClothLevels), ClothLevels)
        .ToString();

    /// <summary>Unknown members are skipped, missing ones keep a new record's value. Throws
    /// <see cref="JsonException"/> or <see cref="FormatException"/> for a text that is not such a record.</summary>
    public static PlayerData FromJson(string text)
    {
        using var document = JsonRecordReader.ParseObject(text);
        var data = new PlayerData();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            switch (member.Name)
            {
                case nameof(EquippedWeapon): data.EquippedWeapon = JsonRecordReader.Int(member); break;
                case nameof(StoredWeapons): data.StoredWeapons = JsonRecordReader.IntMap(member); break;
                case nameof(WeaponLevels): data.WeaponLevels = JsonRecordReader.IntMap(member); break;
                case nameof(EquippedCloth): data.EquippedCloth = JsonRecordReader.IntList(member); break;
                case nameof(StoredCloth): data.StoredCloth = JsonRecordReader.IntMap(member); break;
                case nameof(ClothLevels): data.ClothLevels = JsonRecordReader.IntMap(member); break;
            }
        }
        return data;
    }
}
