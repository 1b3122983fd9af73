/*
 * Maps the kind names used in data files to factories that make a blank asset with its defaults.
 * GameDataLoader calls Create for each asset object it meets and lists Names in the error for an
 * unknown kind. A new asset class needs an entry here before a data file can hold it.
 */
namespace Game.Config;

/// <summary>The asset kinds a data file may hold, by the name the file gives them.</summary>
internal static class AssetKinds
{
    /// <summary>
    /// The keys come from the class names, so renaming a class also changes the word the data files
    /// must use; upper and lower case count.
    /// </summary>
    private static readonly Dictionary<string, Func<ConfigAsset>> Factories = new(StringComparer.Ordinal)
    {
        [nameof(GameConfig)] = () => new GameConfig(),
        [nameof(PlayerConfig)] = () => new PlayerConfig(),
        [nameof(LevelConfig)] = () => new LevelConfig(),
        [nameof(LevelSceneryConfig)] = () => new LevelSceneryConfig(),
        [nameof(WeaponConfig)] = () => new WeaponConfig(),
        [nameof(ClothConfig)] = () => new ClothConfig(),
        [nameof(ResourceConfig)] = () => new ResourceConfig(),
        [nameof(AbilityConfig)] = () => new AbilityConfig(),
        [nameof(EnemyConfig)] = () => new EnemyConfig(),
        [nameof(BossConfig)] = () => new BossConfig(),
        [nameof(MenuHudConfig)] = () => new MenuHudConfig(),
        [nameof(ShopProductConfig)] = () => new ShopProductConfig(),
        [nameof(ShopProductExchangeConfig)] = () => new ShopProductExchangeConfig(),
        [nameof(ShopProductIAPConfig)] = () => new ShopProductIAPConfig(),
        [nameof(SoundConfig)] = () => new SoundConfig(),
        [nameof(MusicConfig)] = () => new MusicConfig(),
        [nameof(AudioConfig)] = () => new AudioConfig(),
    };

    /// <summary>
    /// An unknown kind gives null, because only the caller knows the file to name in the error.
    /// </summary>
    public static ConfigAsset? Create(string kind) => Factories.TryGetValue(kind, out var factory) ? factory() : null;

    public static IEnumerable<string> Names => Factories.Keys;
}
