using Game.Config;

namespace Game.Player;

public sealed partial class PlayerData
{
    /// <summary>
    /// The starting equipment: the first weapon and the first cloth of every slot, each at level 0,
    /// with serials taken in that order. With <see cref="GameConfig.AddAllEquipment"/> every other
    /// weapon and cloth is added as well and the record is saved.
    /// </summary>
    public void SetDefaults(GameConfig gameConfig)
    {
        if (gameConfig.WeaponMap.Count == 0)
        {
            Log.Error("No WeaponConfig added to the GameConfig");
        }
        else
        {
            int serial = GameConstants.GetSerial();
            EquippedWeapon = serial;
            StoredWeapons[serial] = DefaultConfigIndex;
            WeaponLevels[serial] = DefaultLevel;
        }

        foreach (var type in Enum.GetValues<ClothElementType>())
        {
            var cloth = gameConfig._clothConfigs.Find(c => c.ClothType == type);
            if (cloth == null)
            {
                Log.Error("No ClothConfig for type: " + type + " added to the GameConfig");
                continue;
            }
            int serial = GameConstants.GetSerial();
            EquippedCloth.Add(serial);
            StoredCloth[serial] = cloth.Index;
            ClothLevels[serial] = DefaultLevel;
        }

        if (gameConfig.AddAllEquipment)
        {
            AddMissing(gameConfig.WeaponMap.Keys, StoredWeapons, WeaponLevels);
            AddMissing(gameConfig.ClothMap.Keys, StoredCloth, ClothLevels);
            Save();
        }
    }

    private static void AddMissing(IEnumerable<int> indexes, Dictionary<int, int> stored, Dictionary<int, int> levels)
    {
        foreach (int index in indexes.Order())
        {
            if (stored.ContainsValue(index))
                continue;
            int serial = GameConstants.GetSerial();
            stored[serial] = index;
            levels[serial] = DefaultLevel;
        }
    }
}
