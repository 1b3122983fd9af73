/*
 * Checks that the game data loader turns a set of JSON files into one linked configuration, and
 * that damaged data is refused with an error precise enough to find the mistake. The tests start
 * from the small valid set in MinimalGameData: one loads it unchanged and reads the resulting
 * objects, another applies one text replacement per row of BrokenFiles before loading, and the
 * last drops the root file. Because the edits are plain find and replace, the find texts must keep
 * matching the wording and spacing of that set.
 */
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Config;

public sealed class GameDataLoaderTests
{
    [Fact]
    public void Binds_fields_records_and_references_and_keeps_defaults_for_what_is_left_out()
    {
        var config = GameDataLoader.Load(MinimalGameData.Files());

        var level = Assert.Single(config.LevelConfigs);
        // BossSpawnDelay is not bounded by Duration: a delay of 90 loads beside a duration of 80,
        // while a row of BrokenFiles expects 101 to be refused.
        Assert.Equal(("Meadow", 80f, 90, 50), (level.Label, level.Duration, level.BossSpawnDelay, level.ResourcesAmountOnStart));
        Assert.Equal("Queen", level.Template.Boss.Name);
        // A name in the JSON must resolve to the very object held in the root list, not to an
        // equal copy, hence the identity check.
        Assert.Same(config._weaponConfigs[0], level.Template.Boss.WeaponConfigs[0]);
        var (crowd, boss) = (level.Template.Enemies[0].Look, level.Template.Boss.Look);
        // Crawler's look gives only Hue and Accent in the data, so Stalker, 1, 0.55 and false are
        // the defaults that survive binding. Queen's look sets its own silhouette, scale, radius
        // and crown, and those values replace the defaults.
        Assert.Equal((EnemySilhouette.Stalker, "#C05090", 1f, 0.55f, false), (crowd.Silhouette, crowd.Hue, crowd.Scale, crowd.Radius, crowd.Crowned));
        Assert.Equal((EnemySilhouette.Beetle, "#604010", 2f, 1.2f, true), (boss.Silhouette, boss.Accent, boss.Scale, boss.Radius, boss.Crowned));
        Assert.Same(config._weaponConfigs[1], level.SkillsInfos[0].WeaponConfigs[0]);
        // Comparing with a fresh instance works only while both types compare by value, the nested
        // ResourceInfo included.
        Assert.Equal(new ResourceSpawnInfo(50, new ResourceInfo(ResourceItemType.Cash, 20)), level.ResourceInfos[0]);
        // Inventory can point to more than one kind of asset: the first entry resolves to a
        // resource, the second to the Lance weapon.
        Assert.IsType<ResourceConfig>(level.InventoryInfos[0].Inventory);
        Assert.Equal(100, level.InventoryInfos[0].Amount);
        Assert.Same(config._weaponConfigs[1], level.InventoryInfos[1].Inventory);

        var lance = config._weaponConfigs[1];
        Assert.Equal((BulletControllerType.Return, 10f, 1), (lance.BulletType, lance.Range, lance.BulletsCount));
        Assert.Equal([new AttributeInfo(AttributeType.FireRate, 1f), new AttributeInfo(AttributeType.Damage, 30f)], lance.Levels[0].Attributes);
        Assert.Equal(100, config.PlayerConfig.Health);
        Assert.Equal(1.5f, config._abilityConfigs[0].AttributeInfo.Value);
        Assert.Equal(ResourceItemType.GemsPink, config.EnergyExchangeProduct.Price.ResourceType);
        // The map must come out empty rather than null, as Assert.Empty fails on null.
        Assert.Empty(config.WeaponMap);
    }

    /// <summary>
    /// Each row makes one replacement in the named file, then gives the File, Asset and Field the
    /// error must carry. A null asset means the fault is not tied to a named asset: a missing comma
    /// leaves neither asset nor field, and an entry without a Name is reported under its group,
    /// EnemyConfig. Nested fields are written as a path with zero-based indexes, as in
    /// Levels[0].Attributes[0].Value. Keep the rest of the data valid when adding a row, since
    /// loading stops with one error and a second fault could be the one reported.
    /// </summary>
    public static TheoryData<string, string, string, string, string?, string?> BrokenFiles => new()
    {
        // file, find, replace → file, asset, field named by the message
        { "Items.json", "\"Name\": \"Hero\", \"Health\": 100,", "\"Name\": \"Hero\", \"Health\": 100", "Items.json", null, null },
        { "Levels.json", "\"BossConfig\"", "\"BoosConfig\"", "Levels.json", null, "BoosConfig" },
        { "Levels.json", "{ \"Name\": \"Crawler\",", "{", "Levels.json", null, "EnemyConfig" },
        { "Levels.json", "\"Name\": \"Crawler\"", "\"Name\": \"Cash\"", "Levels.json", "Cash", "Name" },
        { "Items.json", "\"BulletType\": \"Return\"", "\"BuletType\": \"Return\"", "Items.json", "Lance", "BuletType" },
        { "Items.json", "\"BulletType\": \"Return\"", "\"BulletType\": \"Laser\"", "Items.json", "Lance", "BulletType" },
        { "Items.json", "\"Name\": \"Hero\", \"Health\": 100", "\"Name\": \"Hero\", \"Health\": \"lots\"", "Items.json", "Hero", "Health" },
        { "Items.json", "\"Name\": \"Hero\", \"Health\": 100", "\"Name\": \"Hero\", \"Health\": 99999999999", "Items.json", "Hero", "Health" },
        { "Items.json", "\"Name\": \"Hero\", \"Health\": 100", "\"Name\": \"Hero\", \"Health\": 0", "Items.json", "Hero", "Health" },
        { "GameConfig.json", "\"PlayerConfig\": \"Hero\",", "\"PlayerConfig\": \"Heroine\",", "GameConfig.json", "GameConfig", "PlayerConfig" },
        { "GameConfig.json", "\"PlayerConfig\": \"Hero\",", "\"PlayerConfig\": \"Blaster\",", "GameConfig.json", "GameConfig", "PlayerConfig" },
        { "GameConfig.json", "\"PlayerConfig\": \"Hero\",", "", "GameConfig.json", "GameConfig", "PlayerConfig" },
        { "Items.json", "{ \"Type\": \"Damage\", \"Value\": 30 }", "{ \"Type\": \"Armor\", \"Value\": 30 }", "Items.json", "Lance", "Levels[0].Attributes" },
        { "Items.json", "{ \"Type\": \"FireRate\", \"Value\": 1 }", "{ \"Type\": \"FireRate\", \"Value\": 0 }", "Items.json", "Lance", "Levels[0].Attributes[0].Value" },
        { "Items.json", "\"Name\": \"Shoes\", \"ClothType\": \"Shoes\", \"Levels\": [ { \"Attributes\": [ { \"Type\": \"Armor\"", "\"Name\": \"Shoes\", \"ClothType\": \"Shoes\", \"Levels\": [ { \"Attributes\": [ { \"Type\": \"Damage\"", "Items.json", "Shoes", "Levels[0].Attributes" },
        { "Items.json", "\"ClothType\": \"Shoes\"", "\"ClothType\": \"Gloves\"", "GameConfig.json", "GameConfig", "_clothConfigs" },
        { "Levels.json", "\"BossSpawnDelay\": 90", "\"BossSpawnDelay\": 101", "Levels.json", "Level 1", "BossSpawnDelay" },
        { "Levels.json", "{ \"Delay\": 50,", "{ \"Delay\": 0,", "Levels.json", "Level 1", "ResourceInfos[0].Delay" },
        { "Levels.json", "\"SkillsInfos\": [ { \"ResourcesAmount\": 5, \"WeaponConfigs\": [ \"Lance\" ], \"AbilityConfigs\": [ \"Magnet\" ] } ],", "\"SkillsInfos\": [],", "Levels.json", "Level 1", "SkillsInfos" },
        { "GameConfig.json", "\"_weaponConfigs\": [ \"Blaster\", \"Lance\" ]", "\"_weaponConfigs\": [ \"Blaster\" ]", "Levels.json", "Level 1", "SkillsInfos[0].WeaponConfigs[0]" },
        { "GameConfig.json", "\"_abilityConfigs\": [ \"Magnet\" ]", "\"_abilityConfigs\": []", "Levels.json", "Level 1", "SkillsInfos[0].AbilityConfigs[0]" },
        { "GameConfig.json", "\"Cash\", \"Green Gems\"", "\"Green Gems\"", "Items.json", "Cash Deal", "Reward.ResourceType" },
        { "Levels.json", "\"Template\": \"Meadow\",", "", "Levels.json", "Level 1", "Template" },
        { "Levels.json", "\"GroundTiles\": [ \"#5E8C4A\" ]", "\"GroundTiles\": [ \"green\" ]", "Levels.json", "Meadow", "GroundTiles[0]" },
        { "Levels.json", "\"GroundTiles\": [ \"#5E8C4A\" ]", "\"GroundTiles\": [ \"#5E8C4A\" ], \"PropColors\": [ \"#3F6B3\" ], \"PropsPerTile\": 4", "Levels.json", "Meadow", "PropColors[0]" },
        { "Levels.json", "\"GroundTiles\": [ \"#5E8C4A\" ]", "\"GroundTiles\": [ \"#5E8C4A\" ], \"PropsPerTile\": 4", "Levels.json", "Meadow", "PropColors" },
        { "GameConfig.json", "[ \"Shop\", \"Equipment\", \"Battle\" ]", "[ \"Shop\", \"Battle\", \"Equipment\" ]", "GameConfig.json", "GameConfig", "MenuHudConfigs[1]" },
        { "GameConfig.json", "\"EnergyAdsProduct\": \"Free Energy\"", "\"EnergyAdsProduct\": \"Free Cash\", \"EnergyMax\": 0", "GameConfig.json", "GameConfig", "EnergyMax" },
        { "Items.json", "\"Price\": { \"ResourceType\": \"GemsPink\", \"Amount\": 10 }, \"Reward\": { \"ResourceType\": \"Energy\"", "\"Price\": { \"ResourceType\": \"Cash\", \"Amount\": 10 }, \"Reward\": { \"ResourceType\": \"Energy\"", "GameConfig.json", "GameConfig", "EnergyExchangeProduct" },
        { "Items.json", "\"Name\": \"Free Cash\", \"ID\": \"ads.cash\", \"ProductType\": \"ResourcesForAds\"", "\"Name\": \"Free Cash\", \"ID\": \"ads.cash\", \"ProductType\": \"ResourcesExchange\"", "GameConfig.json", "GameConfig", "ShopAdsProduct" },
        { "Items.json", "{ \"Name\": \"Cash\", \"ResourceType\": \"Cash\" }", "{ \"Name\": \"Cash\", \"ResourceType\": \"Cash\", \"Category\": \"Weapon\" }", "Items.json", "Cash", "Category" },
        { "Levels.json", "\"Health\": 500,", "\"Health\": 500, \"Index\": 3,", "Levels.json", "Queen", "Index" },
        { "Items.json", "\"BulletType\": \"Return\"", "\"BulletType\": \"Return\", \"BulletIndex\": 1", "Items.json", "Lance", "BulletIndex" },
        { "GameConfig.json", "\"Trail\": \"#4CF2FF\"", "\"Trail\": \"cyan\"", "GameConfig.json", "GameConfig", "BulletLooks[0].Trail" },
        { "GameConfig.json", "\"Color\": \"#4CF2FF\"", "\"Color\": \"#4CF2FF\", \"Radius\": 0", "GameConfig.json", "GameConfig", "BulletLooks[0].Radius" },
        { "Levels.json", ", \"Look\": { \"Hue\": \"#C05090\", \"Accent\": \"#402030\" }", "", "Levels.json", "Crawler", "Look.Hue" },
        { "Levels.json", "\"Hue\": \"#C05090\"", "\"Hue\": \"pink\"", "Levels.json", "Crawler", "Look.Hue" },
        { "Levels.json", ", \"Accent\": \"#402030\"", "", "Levels.json", "Crawler", "Look.Accent" },
        { "Levels.json", "\"Silhouette\": \"Beetle\"", "\"Silhouette\": \"Blob\"", "Levels.json", "Queen", "Look.Silhouette" },
        { "Levels.json", "\"Scale\": 2,", "\"Scale\": 0,", "Levels.json", "Queen", "Look.Scale" },
        { "Levels.json", "\"Radius\": 1.2,", "\"Radius\": -1,", "Levels.json", "Queen", "Look.Radius" },
        { "Levels.json", "\"Crowned\": true", "\"Crown\": true", "Levels.json", "Queen", "Look.Crown" },
    };

    /// <summary>
    /// The blamed file can differ from the edited one. Taking Lance out of _weaponConfigs in
    /// GameConfig.json is reported against Level 1 in Levels.json, at
    /// SkillsInfos[0].WeaponConfigs[0], the reference that now points outside the root list.
    /// Likewise, turning Shoes into Gloves edits Items.json but fails at _clothConfigs of
    /// GameConfig.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Broken_data_stops_with_one_message_naming_file_asset_and_field(
        string file, string find, string replace, string errorFile, string? asset, string? field)
    {
        // Assert.Throws accepts this exact type only, so a JSON or format exception leaking out of
        // the loader fails the row too.
        var error = Assert.Throws<GameDataException>(() => GameDataLoader.Load(MinimalGameData.With(file, find, replace)));

        Assert.Equal((errorFile, asset, field), (error.File, error.Asset, error.Field));
        Assert.Contains(errorFile, error.Message);
        // The properties alone are not enough: the same names must appear in quotes in the
        // message, so that it can be understood without inspecting the exception.
        if (asset != null)
            Assert.Contains($"asset \"{asset}\"", error.Message);
        if (field != null)
            Assert.Contains($"field \"{field}\"", error.Message);
    }

    [Fact]
    public void Data_without_a_root_asset_names_the_files_it_read()
    {
        // The set is filtered rather than edited, because the file has to be missing as a whole;
        // the other files stay valid.
        var files = MinimalGameData.Files().Where(f => f.Path != "GameConfig.json").ToList();

        var error = Assert.Throws<GameDataException>(() => GameDataLoader.Load(files));

        // With no root there is no single asset to blame, so the message must list what was read
        // and say what is missing.
        Assert.Contains("Items.json", error.Message);
        Assert.Contains("no GameConfig", error.Message);
    }
}
