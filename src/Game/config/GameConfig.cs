namespace Game.Config;

/// <summary>
/// The root of the designer data. The lists are authored; the maps are built from them by
/// <see cref="Init"/> and read directly by their users. A reference the data leaves out holds a
/// blank asset (empty name); the loader rejects data that leaves out a required one.
/// </summary>
public sealed partial class GameConfig : ConfigAsset
{
    [NotAuthored]
    public Dictionary<string, ShopProductIAPConfig> ShopProductsIAPMap = [];

    [NotAuthored]
    public Dictionary<ResourceItemType, ResourceConfig> ResourcesMap = [];

    [NotAuthored]
    public Dictionary<int, WeaponConfig> WeaponMap = [];

    [NotAuthored]
    public Dictionary<AbilityType, AbilityConfig> AbilityMap = [];

    [NotAuthored]
    public Dictionary<int, ClothConfig> ClothMap = [];

    public int DefaultLevel;
    public int DefaultEnergy;
    public int DefaultGems;
    public int DefaultCash;
    public MenuHudType DefaultMenuHud = MenuHudType.Battle;
    public float SplashScreenDurationMobile = 1.5f;
    public float SplashScreenDurationEditor = 0.1f;
    public AdsProviderType AdsProviderEditor = AdsProviderType.Fake;
    public AdsProviderType AdsProviderMobile = AdsProviderType.Fake;
    public int EnergyMax = 60;
    public int EnergyRestoreInterval = 10;

    /// <summary>Damage notices shown at once in a battle; a new one beyond this ends the oldest early.</summary>
    public int DamageNoticesMax = 60;

    /// <summary>Seconds from a unit's damage number first showing during which its next hits add to it.</summary>
    public float DamageNoticeMergeSeconds = 0.5f;
    public bool AddAllEquipment;
    public PlayerConfig PlayerConfig = new();
    public List<LevelConfig> LevelConfigs = [];
    internal List<ResourceConfig> _resourceConfigs = [];

    /// <summary>All weapons; the first is the weapon of a first start.</summary>
    internal List<WeaponConfig> _weaponConfigs = [];

    internal List<AbilityConfig> _abilityConfigs = [];

    /// <summary>All cloth; holds at least one of every slot so that a first start can dress the player.</summary>
    internal List<ClothConfig> _clothConfigs = [];

    /// <summary>The projectile looks, by a weapon's <see cref="WeaponConfig.BulletIndex"/>.</summary>
    public List<BulletLookInfo> BulletLooks = [];
    public List<MenuHudConfig> MenuHudConfigs = [];
    internal List<ShopProductIAPConfig> _shopProductIAPConfigs = [];

    /// <summary>The exchange tiles of the shop page, in tile order.</summary>
    public List<ShopProductExchangeConfig> ShopExchangeProducts = [];

    /// <summary>The shop page's advertisement tile.</summary>
    public ShopProductConfig ShopAdsProduct = new();

    /// <summary>The energy popup's exchange tile.</summary>
    public ShopProductExchangeConfig EnergyExchangeProduct = new();

    /// <summary>The energy popup's advertisement tile.</summary>
    public ShopProductConfig EnergyAdsProduct = new();

    /// <summary>The sounds and music; left out, the game is silent.</summary>
    public AudioConfig Audio = new();
}
