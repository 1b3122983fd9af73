/*
 * Supplies a small, complete set of game data as three JSON texts that refer to one another by
 * name. Root lists what the game uses, Items defines the player, equipment, menu pages and shop
 * offers, and Levels defines the level with its scenery and enemies. Files wraps them as the list
 * of files a loader takes, and With returns the same list with one text changed. The list is built
 * anew on each call, so a test may alter its own without touching another's.
 */
using Game.Config;

namespace Game.Tests.Support;

/// <summary>
/// The smallest game data the loader accepts, as files; tests break one thing at a time with
/// <see cref="With"/>.
/// </summary>
internal static class MinimalGameData
{
    /// <summary>
    /// Apart from the numbers, the bullet look and its own name, the entries here are names that
    /// must match a "Name" in Items or, for "Level 1", in Levels. Renaming something in one text
    /// alone leaves a reference pointing at nothing.
    /// </summary>
    public const string Root = """
        {
          "GameConfig": {
            "Name": "GameConfig",
            "DefaultEnergy": 60,
            "PlayerConfig": "Hero",
            "LevelConfigs": [ "Level 1" ],
            "_resourceConfigs": [ "Cash", "Green Gems", "Energy", "Pink Gems" ],
            "_weaponConfigs": [ "Blaster", "Lance" ],
            "BulletLooks": [ { "Shape": "Bolt", "Color": "#4CF2FF", "Trail": "#4CF2FF" } ],
            "_abilityConfigs": [ "Magnet" ],
            "_clothConfigs": [ "Cap", "Vest", "Uniform", "Gloves", "Shoes" ],
            "MenuHudConfigs": [ "Shop", "Equipment", "Battle" ],
            "_shopProductIAPConfigs": [ "Gems Pack" ],
            "ShopExchangeProducts": [ "Cash Deal" ],
            "ShopAdsProduct": "Free Cash",
            "EnergyExchangeProduct": "Energy Deal",
            "EnergyAdsProduct": "Free Energy"
          }
        }
        """;

    /// <summary>
    /// Sections are grouped by configuration type and come in two forms: a lone object, as for
    /// PlayerConfig, or an array, as for WeaponConfig. Optional values are left out in places:
    /// Blaster has no BulletType while Lance has one, the clothes' levels carry no Price, and the
    /// two advertisement offers have no Price either. The clothes cover five different slots with
    /// one piece each.
    /// </summary>
    public const string Items = """
        {
          "PlayerConfig": { "Name": "Hero", "Health": 100, "AttributeInfos": [ { "Type": "CollectDistance", "Value": 3 } ] },
          "ResourceConfig": [
            { "Name": "Cash", "ResourceType": "Cash" },
            { "Name": "Green Gems", "ResourceType": "GemsGreen" },
            { "Name": "Energy", "ResourceType": "Energy" },
            { "Name": "Pink Gems", "ResourceType": "GemsPink" }
          ],
          "WeaponConfig": [
            { "Name": "Blaster", "Levels": [ { "Price": 0, "Attributes": [ { "Type": "FireRate", "Value": 0.5 }, { "Type": "Damage", "Value": 10 } ] } ] },
            { "Name": "Lance", "BulletType": "Return", "Levels": [ { "Price": 0, "Attributes": [ { "Type": "FireRate", "Value": 1 }, { "Type": "Damage", "Value": 30 } ] } ] }
          ],
          "ClothConfig": [
            { "Name": "Cap", "ClothType": "Helmet", "Levels": [ { "Attributes": [ { "Type": "Armor", "Value": 1 }, { "Type": "Weight", "Value": 1 } ] } ] },
            { "Name": "Vest", "ClothType": "Vest", "Levels": [ { "Attributes": [ { "Type": "Armor", "Value": 1 }, { "Type": "Weight", "Value": 1 } ] } ] },
            { "Name": "Uniform", "ClothType": "Uniform", "Levels": [ { "Attributes": [ { "Type": "Armor", "Value": 1 }, { "Type": "Weight", "Value": 1 } ] } ] },
            { "Name": "Gloves", "ClothType": "Gloves", "Levels": [ { "Attributes": [ { "Type": "Armor", "Value": 1 }, { "Type": "Weight", "Value": 1 } ] } ] },
            { "Name": "Shoes", "ClothType": "Shoes", "Levels": [ { "Attributes": [ { "Type": "Armor", "Value": 1 }, { "Type": "Weight", "Value": 1 } ] } ] }
          ],
          "AbilityConfig": { "Name": "Magnet", "Type": "Magnet", "AttributeInfo": { "Type": "CollectDistance", "Value": 1.5 } },
          "MenuHudConfig": [
            { "Name": "Shop", "Type": "Shop" },
            { "Name": "Equipment", "Type": "Equipment" },
            { "Name": "Battle", "Type": "Battle" }
          ],
          "ShopProductIAPConfig": { "Name": "Gems Pack", "ID": "gems.pack", "Reward": { "ResourceType": "GemsPink", "Amount": 80 } },
          "ShopProductExchangeConfig": [
            { "Name": "Cash Deal", "ID": "cash.deal", "ProductType": "ResourcesExchange", "Price": { "ResourceType": "GemsPink", "Amount": 10 }, "Reward": { "ResourceType": "Cash", "Amount": 500 } },
            { "Name": "Energy Deal", "ID": "energy.deal", "ProductType": "ResourcesExchange", "Price": { "ResourceType": "GemsPink", "Amount": 10 }, "Reward": { "ResourceType": "Energy", "Amount": 20 } }
          ],
          "ShopProductConfig": [
            { "Name": "Free Cash", "ID": "ads.cash", "ProductType": "ResourcesForAds", "Reward": { "ResourceType": "Cash", "Amount": 100 } },
            { "Name": "Free Energy", "ID": "ads.energy", "ProductType": "ResourcesForAds", "Reward": { "ResourceType": "Energy", "Amount": 10 } }
          ]
        }
        """;

    /// <summary>
    /// The comment line inside the text is deliberate content: a strict JSON parser would reject
    /// it, so loading this text also shows that comments are accepted. The level reaches its
    /// scenery through Template, and the scenery names the enemy and the boss. Lance, Magnet, Cash
    /// and Blaster are defined in Items, so this text does not stand on its own. The second
    /// inventory entry has no Amount.
    /// </summary>
    public const string Levels = """
        {
          // A comment, as designers write them.
          "LevelConfig": {
            "Name": "Level 1", "Label": "Meadow", "Template": "Meadow", "Duration": 80, "BossSpawnDelay": 90,
            "SkillsInfos": [ { "ResourcesAmount": 5, "WeaponConfigs": [ "Lance" ], "AbilityConfigs": [ "Magnet" ] } ],
            "ResourceInfos": [ { "Delay": 50, "Info": { "ResourceType": "Cash", "Amount": 20 } } ],
            "InventoryInfos": [ { "Inventory": "Cash", "Amount": 100 }, { "Inventory": "Lance" } ]
          },
          "LevelSceneryConfig": { "Name": "Meadow", "Enemies": [ "Crawler" ], "Boss": "Queen", "GroundTiles": [ "#5E8C4A" ] },
          "EnemyConfig": { "Name": "Crawler", "Reward": [ { "ResourceType": "GemsGreen", "Amount": 1 } ], "Look": { "Hue": "#C05090", "Accent": "#402030" } },
          "BossConfig": { "Name": "Queen", "Health": 500, "WeaponConfigs": [ "Blaster" ],
            "Look": { "Silhouette": "Beetle", "Hue": "#F0C030", "Accent": "#604010", "Scale": 2, "Radius": 1.2, "Crowned": true } }
        }
        """;

    /// <summary>
    /// The paths given here are the names With looks for, so a path changed here must be changed in
    /// the tests that pass it.
    /// </summary>
    public static List<GameDataFile> Files() =>
    [
        new("GameConfig.json", Root),
        new("Items.json", Items),
        new("Levels.json", Levels),
    ];

    /// <summary>The files with one text replaced in the named file; the text must occur in it.</summary>
    public static List<GameDataFile> With(string file, string find, string replace)
    {
        var files = Files();
        // An unknown file name gives -1, and the indexing in the next line then throws, so a
        // misspelt name cannot pass unnoticed.
        int i = files.FindIndex(f => f.Path == file);
        // Without this check a text that no longer occurs would be replaced nowhere, and the test
        // would run on intact data.
        Assert.Contains(find, files[i].Text);
        // Replace changes every occurrence, not just the first. In Items, the text "Amount": 10
        // matches four places, one of them the start of "Amount": 100, so the text to find should
        // include enough of its surroundings to be unique.
        files[i] = files[i] with { Text = files[i].Text.Replace(find, replace, StringComparison.Ordinal) };
        return files;
    }
}
