/*
 * Builds small configurations in memory, runs Init on them and checks the maps it fills and the
 * warnings it logs. The rules differ by kind: weapons and clothes are keyed by list position,
 * abilities and resources by type, and real-money products by id. Each test gets its own instance
 * from xUnit, and with it a fresh log, which exists before Init is called. Warnings are therefore
 * read after Init and belong to that test alone.
 */
using Engine.App;
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Config;

public sealed class GameConfigInitTests : IDisposable
{
    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Queries the log at each use, so it reflects what Init has written by then.
    /// </summary>
    private IEnumerable<string> Warnings => _state.Lines(LogLevel.Warning);

    [Fact]
    public void Two_abilities_of_one_type_warn_once_and_the_later_wins()
    {
        var first = new AbilityConfig { Name = "Magnet A", Type = AbilityType.Magnet };
        var second = new AbilityConfig { Name = "Magnet B", Type = AbilityType.Magnet };
        var drink = new AbilityConfig { Name = "Drink", Type = AbilityType.EnergyDrink };
        // The drink sits between the two magnets so that the index in the warning, 2, is seen to
        // be the list position and not a count of magnets.
        var config = new GameConfig { _abilityConfigs = [first, drink, second] };

        config.Init();

        Assert.Equal(["Duplicate AbilityConfig found at index 2: Magnet B"], Warnings);
        Assert.Same(second, config.AbilityMap[AbilityType.Magnet]);
        Assert.Same(drink, config.AbilityMap[AbilityType.EnergyDrink]);
    }

    [Fact]
    public void A_weapon_listed_twice_warns_at_its_second_position_and_keeps_both_keys()
    {
        var blaster = TestConfigs.Weapon("Blaster", (1f, 1f, 0));
        var lance = TestConfigs.Weapon("Lance", (1f, 1f, 0));
        var config = new GameConfig { _weaponConfigs = [blaster, lance, blaster] };

        config.Init();

        Assert.Equal(["Duplicate WeaponConfig found at index 2: Blaster"], Warnings);
        // Sorted first, because a dictionary promises no order for its keys.
        Assert.Equal([0, 1, 2], config.WeaponMap.Keys.Order());
        Assert.Same(blaster, config.WeaponMap[0]);
        Assert.Same(blaster, config.WeaponMap[2]);
        // One object holds one Index, so position 2 overwrites position 0. The weapon found under
        // key 0 therefore reports Index 2, and key and Index agree only for weapons listed once.
        Assert.Equal(2, blaster.Index);
        Assert.Equal(1, lance.Index);
    }

    [Fact]
    public void A_cloth_listed_twice_warns_and_ends_with_its_last_index()
    {
        var cap = TestConfigs.Cloth("Cap", ClothElementType.Helmet, (1f, 0));
        var vest = TestConfigs.Cloth("Vest", ClothElementType.Vest, (1f, 0));
        var config = new GameConfig { _clothConfigs = [cap, cap, vest] };

        config.Init();

        Assert.Equal(["Duplicate ClothConfig found at index 1: Cap"], Warnings);
        Assert.Equal(1, cap.Index);
        Assert.Equal(2, vest.Index);
        // The earlier key still finds the cap, although its Index has moved on to 1.
        Assert.Same(cap, config.ClothMap[0]);
    }

    [Fact]
    public void Resources_warn_only_for_the_same_asset_twice_and_a_later_asset_of_a_type_replaces_silently()
    {
        var cash = new ResourceConfig { Name = "Cash", ResourceType = ResourceItemType.Cash };
        var moreCash = new ResourceConfig { Name = "More Cash", ResourceType = ResourceItemType.Cash };
        var gems = new ResourceConfig { Name = "Gems", ResourceType = ResourceItemType.GemsPink };
        // Two cases in one list: moreCash is another object of a type already present, while the
        // second gems is the very same object. Only the latter, at index 3, warns.
        var config = new GameConfig { _resourceConfigs = [cash, gems, moreCash, gems] };

        config.Init();

        Assert.Equal(["Duplicate ResourceConfig found at index 3: Gems"], Warnings);
        Assert.Same(moreCash, config.ResourcesMap[ResourceItemType.Cash]);
        // Four entries shrink to two keys, one for each resource type.
        Assert.Equal(2, config.ResourcesMap.Count);
    }

    [Fact]
    public void Real_money_products_are_keyed_by_id_and_a_later_equal_id_wins_silently()
    {
        var small = new ShopProductIAPConfig { Name = "Small", ID = "gems" };
        var big = new ShopProductIAPConfig { Name = "Big", ID = "gems" };
        var cash = new ShopProductIAPConfig { Name = "Cash", ID = "cash" };
        var config = new GameConfig { _shopProductIAPConfigs = [small, cash, big] };

        config.Init();

        // Unlike two abilities of one type, two products with one id leave no warning, so the
        // replacement shows only in the map.
        Assert.Empty(Warnings);
        Assert.Same(big, config.ShopProductsIAPMap["gems"]);
        Assert.Same(cash, config.ShopProductsIAPMap["cash"]);
    }

    [Fact]
    public void Empty_lists_give_empty_maps_and_no_messages()
    {
        // No list is set, so Init has to cope with the defaults of a new configuration.
        var config = new GameConfig();

        config.Init();

        Assert.Empty(config.WeaponMap);
        Assert.Empty(config.ClothMap);
        Assert.Empty(config.AbilityMap);
        Assert.Empty(config.ResourcesMap);
        Assert.Empty(config.ShopProductsIAPMap);
        // Checks the whole log, not just its warnings, so a message of another level fails too.
        Assert.Empty(_state.Log);
    }
}
