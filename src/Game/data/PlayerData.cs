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
    /// <see cref="GameConfig.AddAllEquipment"/> is set). A member or an entry that cannot be read is skipped
    /// (logged); a text that cannot be read at all is logged, kept aside and replaced.</summary>
    public static PlayerData Load(GameConfig config)
    {
        var text = PlayerPrefs.GetString(GameConstants.PlayerDataKey);
        if (text.Length > 0)
        {
            try
            {
                return FromJson(text);
            }
            catch (Exception e) when (JsonRecordReader.IsUnreadable(e))
            {
                Log.Exception(e);
                PlayerPrefs.KeepAside(GameConstants.PlayerDataKey);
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

    /// <summary>Unknown members are skipped; missing ones, and those that hold no value of their type (logged),
    /// keep a new record's value; a bad entry of a map or the list is left out (logged). Throws what
    /// <see cref="JsonRecordReader.IsUnreadable"/> accepts for a text that is not a record at all.</summary>
    public static PlayerData FromJson(string text)
    {
        using var reader = JsonRecordReader.Parse(text, GameConstants.PlayerDataKey);
        var data = new PlayerData();
        foreach (var member in reader.Members)
        {
            switch (member.Name)
            {
                case nameof(EquippedWeapon): reader.Int(member, ref data.EquippedWeapon); break;
                case nameof(StoredWeapons): reader.IntMap(member, ref data.StoredWeapons); break;
                case nameof(WeaponLevels): reader.IntMap(member, ref data.WeaponLevels); break;
                case nameof(EquippedCloth): reader.IntList(member, ref data.EquippedCloth); break;
                case nameof(StoredCloth): reader.IntMap(member, ref data.StoredCloth); break;
                case nameof(ClothLevels): reader.IntMap(member, ref data.ClothLevels); break;
            }
        }
        return data;
    }
}
