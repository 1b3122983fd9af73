/*
 * Start-up enters through Load, which takes a bound and validated config from GameDataLoader and
 * then calls Init. Only the lists come from the data files, so the maps stay empty until Init has
 * run. Weapons and cloth are keyed by list position, which is also written into their Index;
 * abilities are keyed by Type, resources by ResourceType and products by ID.
 */
namespace Game.Config;

public sealed partial class GameConfig
{
    /// <summary>Loads the built-in game data, indexes it and returns it. Broken data stops start-up
    /// with a <see cref="GameDataException"/>.</summary>
    public static GameConfig Load()
    {
        var config = GameDataLoader.Load(GameDataFiles.BuiltIn());
        config.Init();
        return config;
    }

    /// <summary>Builds the maps from the lists. A duplicate is reported and stored anyway.</summary>
    public void Init()
    {
        for (int i = 0; i < _weaponConfigs.Count; i++)
        {
            var weapon = _weaponConfigs[i];
            weapon.Index = i;
            // The key is the position, so a repeat shows only among the values. A weapon listed at
            // 0 and 2 is stored under both keys, and its Index ends as 2.
            if (WeaponMap.ContainsValue(weapon))
                Log.Warning($"Duplicate WeaponConfig found at index {i}: {weapon.Name}");
            WeaponMap[i] = weapon;
        }

        for (int i = 0; i < _abilityConfigs.Count; i++)
        {
            var ability = _abilityConfigs[i];
            // Two abilities of one Type share a key, so the later one replaces the earlier.
            if (AbilityMap.ContainsKey(ability.Type))
                Log.Warning($"Duplicate AbilityConfig found at index {i}: {ability.Name}");
            AbilityMap[ability.Type] = ability;
        }

        for (int i = 0; i < _clothConfigs.Count; i++)
        {
            var cloth = _clothConfigs[i];
            cloth.Index = i;
            if (ClothMap.ContainsValue(cloth))
                Log.Warning($"Duplicate ClothConfig found at index {i}: {cloth.Name}");
            ClothMap[i] = cloth;
        }

        for (int i = 0; i < _resourceConfigs.Count; i++)
        {
            var resource = _resourceConfigs[i];
            if (ResourcesMap.ContainsValue(resource))
                Log.Warning($"Duplicate ResourceConfig found at index {i}: {resource.Name}");
            ResourcesMap[resource.ResourceType] = resource;
        }

        foreach (var product in _shopProductIAPConfigs)
            ShopProductsIAPMap[product.ID] = product;
    }
}
