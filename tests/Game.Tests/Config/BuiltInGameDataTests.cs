/*
 * Loads the game's configuration through GameConfig.Load and checks it as data: the lists against
 * the maps indexed from them, each level against the one before, and weapons, clothes and menu
 * against the enums they must cover. xUnit builds a new instance for each test, so both fields are
 * set up afresh and Dispose ends the state afterwards. The tests only read the configuration, so
 * their order does not matter.
 */
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Config;

/// <summary>The game data shipped inside the executable: it loads, and it is a whole product.</summary>
public sealed class BuiltInGameDataTests : IDisposable
{
    /// <summary>
    /// Must stay above _config: field initializers run in textual order, and the log has to be
    /// listening before Load runs for its messages to be seen.
    /// </summary>
    private readonly StaticGameState _state = new();
    private readonly GameConfig _config = GameConfig.Load();

    public void Dispose() => _state.Dispose();

    [Fact]
    public void Loads_and_indexes_without_any_message()
    {
        Assert.Empty(_state.Log);
        // A weapon listed twice still gets two keys, so equal counts would not reveal it; the
        // empty log above does.
        Assert.Equal(_config._weaponConfigs.Count, _config.WeaponMap.Count);
        Assert.Equal(_config._clothConfigs.Count, _config.ClothMap.Count);
        Assert.Equal(4, _config.ResourcesMap.Count);
        Assert.Equal(2, _config.AbilityMap.Count);
        // Products sharing an id overwrite each other without a message, so only this count shows
        // a repeated id.
        Assert.Equal(_config._shopProductIAPConfigs.Count, _config.ShopProductsIAPMap.Count);
        Assert.Equal(60, _config.DefaultEnergy);
    }

    [Fact]
    public void Levels_grow_harder_one_after_another()
    {
        var levels = _config.LevelConfigs;
        Assert.True(levels.Count >= 5);
        for (int i = 1; i < levels.Count; i++)
        {
            var (before, now) = (levels[i - 1], levels[i]);
            Assert.True(now.Duration > before.Duration, now.Name);
            // The crowd's health arriving per second at the end of the level: later levels bring fewer but tougher enemies.
            Assert.True(EndingHealthPerSecond(now) > EndingHealthPerSecond(before), now.Name);
            Assert.True(now.Template.Boss.Health > before.Template.Boss.Health, now.Name);
            // Unlike the strict checks above, the number of skill entries may stay level from one
            // level to the next.
            Assert.True(now.SkillsInfos.Count >= before.SkillsInfos.Count, now.Name);
        }
        foreach (var level in levels)
        {
            Assert.NotEmpty(level.Label);
            Assert.NotEmpty(level.ResourceInfos);
            Assert.NotEmpty(level.InventoryInfos);
            Assert.Contains(level.SkillsInfos, s => s.AbilityConfigs.Count > 0);
            Assert.Contains(level.SkillsInfos, s => s.WeaponConfigs.Count > 0);
            var amounts = level.SkillsInfos.Select(s => s.ResourcesAmount).ToList();
            // Comparing with a sorted copy means the amounts never fall: 0, 10, 10 passes, 10, 5
            // fails.
            Assert.Equal(amounts.Order(), amounts);
        }
    }

    /// <summary>
    /// The average counts each enemy entry once: 10 enemies at the end with healths 20 and 40 give
    /// 10 * 30 = 300, which 8 enemies of 50 beat with 400.
    /// </summary>
    private static double EndingHealthPerSecond(LevelConfig level) => level.EnemiesOnLevelEnd * level.Template.Enemies.Average(e => e.Health);

    [Fact]
    public void Weapons_cover_every_bullet_kind_with_several_upgrade_levels()
    {
        var playerWeapons = _config._weaponConfigs.Where(w => w.Levels.Count >= 4).ToList();
        Assert.True(playerWeapons.Count >= 5);
        // GetValues returns the enum in value order, so the distinct kinds are sorted to match;
        // one kind without a weapon fails.
        Assert.Equal(Enum.GetValues<BulletControllerType>(), playerWeapons.Select(w => w.BulletType).Distinct().Order());
        foreach (var weapon in playerWeapons)
        {
            // The first level's price is left out, so it may be zero; the later ones must be
            // positive and never fall.
            var prices = weapon.Levels.Skip(1).Select(l => l.Price).ToList();
            Assert.Equal(prices.Order(), prices);
            Assert.All(prices, p => Assert.True(p > 0));
        }
    }

    [Fact]
    public void Every_cloth_slot_has_two_items_with_levels()
    {
        foreach (var slot in Enum.GetValues<ClothElementType>())
        {
            var items = _config._clothConfigs.Where(c => c.ClothType == slot).ToList();
            Assert.Equal(2, items.Count);
            Assert.All(items, c => Assert.True(c.Levels.Count >= 3, c.Name));
            Assert.All(items, c => Assert.NotEmpty(c.Mesh));
        }
    }

    [Fact]
    public void Abilities_menu_and_shop_are_complete()
    {
        Assert.Equal(UnitAttributeType.CollectDistance, _config.AbilityMap[AbilityType.Magnet].AttributeInfo.Type);
        Assert.Equal(UnitAttributeType.HealthRecovery, _config.AbilityMap[AbilityType.EnergyDrink].AttributeInfo.Type);

        var menu = _config.MenuHudConfigs;
        // Compared unsorted, so the menu must list each type once and in enum order.
        Assert.Equal(Enum.GetValues<MenuHudType>(), menu.Select(m => m.Type));
        Assert.Equal([false, false, false, true, true], menu.Select(m => m.UnlockAtLevel > 0));

        Assert.NotEmpty(_config.ShopProductsIAPMap);
        Assert.NotEmpty(_config.ShopExchangeProducts);
        Assert.Equal(ResourceItemType.Energy, _config.EnergyExchangeProduct.Reward.ResourceType);
        Assert.Equal(ResourceItemType.Energy, _config.EnergyAdsProduct.Reward.ResourceType);
        Assert.Equal(ShopProductType.ResourcesForAds, _config.ShopAdsProduct.ProductType);
    }

    [Fact]
    public void Bosses_carry_weapons_that_no_level_offers_the_player()
    {
        var offered = _config.LevelConfigs.SelectMany(l => l.SkillsInfos).SelectMany(s => s.WeaponConfigs).ToHashSet();
        var bossWeapons = _config.LevelConfigs.SelectMany(l => l.Template.Boss.WeaponConfigs).ToHashSet();

        // Without this, an empty set of boss weapons would pass the checks below.
        Assert.NotEmpty(bossWeapons);
        Assert.Empty(offered.Intersect(bossWeapons));
        Assert.DoesNotContain(_config.WeaponMap[0], bossWeapons);
    }
}
