using Game.Autoplay;
using Game.Config;
using Game.Player;

namespace Balance;

/// <summary>
/// What the player owns when a lab battle starts. <c>fresh</c>: the starting items. <c>max</c>: every
/// weapon and cloth the player can get, at its top level, the strongest of each slot equipped.
/// <c>earned</c>: what a meta run owned on reaching the level. A weapon's name: the starting items with
/// that weapon in hand, to compare the weapons one could start with.
/// </summary>
public sealed class GearProfiles(GameConfig config, MetaResult? meta)
{
    /// <summary>The saved equipment record for the profile, or null for the starting items; null also
    /// when no meta save reached the level (the battle is then skipped).</summary>
    public (bool Playable, string? PlayerData) For(string profile, int level, int seed)
    {
        if (profile == "fresh") return (true, null);
        if (profile == "max") return (true, Max());
        if (profile == "earned")
        {
            var saves = meta?.EarnedGear(level) ?? [];
            return saves.Count == 0 ? (false, null) : (true, saves[seed % saves.Count]);
        }
        var weapon = config.WeaponMap.Values.First(w => w.Label == profile);
        return (true, Starting(weapon));
    }

    /// <summary>The weapons a player can come to hold: the first, those the levels offer and give.</summary>
    public List<WeaponConfig> PlayerWeapons()
    {
        var weapons = new List<WeaponConfig> { config.WeaponMap[0] };
        foreach (var level in config.LevelConfigs)
        {
            foreach (var milestone in level.SkillsInfos) weapons.AddRange(milestone.WeaponConfigs);
            foreach (var item in level.InventoryInfos)
                if (item.Inventory is WeaponConfig weapon) weapons.Add(weapon);
        }
        return [.. weapons.Distinct().OrderBy(w => w.Index)];
    }

    private string Max()
    {
        var data = new PlayerData();
        int serial = SaveFile.FirstSerial;
        WeaponConfig? best = null;
        foreach (var weapon in PlayerWeapons())
        {
            data.StoredWeapons[serial] = weapon.Index;
            data.WeaponLevels[serial] = weapon.Levels.Count - 1;
            if (best == null || GearPlan.Strength(weapon, weapon.Levels.Count - 1) > GearPlan.Strength(best, best.Levels.Count - 1))
            {
                best = weapon;
                data.EquippedWeapon = serial;
            }
            serial++;
        }
        foreach (var group in config.ClothMap.Values.GroupBy(c => c.ClothType))
        {
            ClothConfig? strongest = null;
            int strongestSerial = 0;
            foreach (var cloth in group)
            {
                data.StoredCloth[serial] = cloth.Index;
                data.ClothLevels[serial] = cloth.Levels.Count - 1;
                if (strongest == null || GearPlan.Strength(cloth, cloth.Levels.Count - 1) > GearPlan.Strength(strongest, strongest.Levels.Count - 1))
                {
                    strongest = cloth;
                    strongestSerial = serial;
                }
                serial++;
            }
            data.EquippedCloth.Add(strongestSerial);
        }
        return data.ToJson();
    }

    /// <summary>The starting cloth with <paramref name="weapon"/> in hand at its first level.</summary>
    private string Starting(WeaponConfig weapon)
    {
        var data = new PlayerData();
        int serial = SaveFile.FirstSerial;
        data.EquippedWeapon = serial;
        data.StoredWeapons[serial] = weapon.Index;
        data.WeaponLevels[serial] = 0;
        foreach (var type in Enum.GetValues<ClothElementType>())
        {
            var cloth = config.ClothMap.Values.FirstOrDefault(c => c.ClothType == type);
            if (cloth == null) continue;
            serial++;
            data.EquippedCloth.Add(serial);
            data.StoredCloth[serial] = cloth.Index;
            data.ClothLevels[serial] = 0;
        }
        return data.ToJson();
    }
}
