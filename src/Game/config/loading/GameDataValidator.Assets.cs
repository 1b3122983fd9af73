/*
 * Holds the rules for each kind of asset, chosen by type in ValidateAsset. Each rule passes the
 * site and a field path to a shared helper, so a message can name the file, asset and field. Most
 * rules look at one asset alone, but a weapon's BulletIndex and a boss's weapons are checked
 * against the root config, which must already be bound.
 */
namespace Game.Config;

internal sealed partial class GameDataValidator
{
    /// <summary>
    /// A BossConfig takes the EnemyConfig case and the exchange and IAP products take the
    /// ShopProductConfig case; their extra rules sit inside those methods. A type without a case,
    /// such as GameConfig, passes through unchecked here.
    /// </summary>
    private void ValidateAsset(AssetSite site)
    {
        switch (site.Asset)
        {
            case WeaponConfig weapon: ValidateWeapon(weapon, site); break;
            case ClothConfig cloth: ValidateCloth(cloth, site); break;
            case ResourceConfig resource: CategoryIs(resource, InventoryCategory.Resource, site); break;
            case AbilityConfig ability: AtLeast(ability.Count, 1, site, nameof(ability.Count)); break;
            case EnemyConfig enemy: ValidateEnemy(enemy, site); break;
            case LevelConfig level: ValidateLevel(level, site); break;
            case LevelSceneryConfig scenery: ValidateScenery(scenery, site); break;
            case MenuHudConfig menu: AtLeast(menu.UnlockAtLevel, 0, site, nameof(menu.UnlockAtLevel)); break;
            case ShopProductConfig product: ValidateProduct(product, site); break;
            case PlayerConfig player: ValidatePlayer(player, site); break;
            case SoundConfig sound: FirstProblem(sound.Recipe.Validate(), nameof(sound.Recipe), site); break;
            case MusicConfig music: FirstProblem(music.Loop.Validate(), nameof(music.Loop), site); break;
            case AudioConfig audio: ValidateAudio(audio, site); break;
        }
    }

    /// <summary>
    /// The constructors preset Category for weapons and resources, but data files may still set the
    /// field, so a weapon authored as Cloth has to be caught here.
    /// </summary>
    private static void CategoryIs(InventoryConfig item, InventoryCategory category, AssetSite site) =>
        Check(item.Category == category, site, nameof(item.Category), $"must be {category} for a {item.GetType().Name}");

    private void ValidateWeapon(WeaponConfig weapon, AssetSite site)
    {
        CategoryIs(weapon, InventoryCategory.Weapon, site);
        ValidateLevels(weapon, site, AttributeType.FireRate, AttributeType.Damage);
        for (int i = 0; i < weapon.Levels.Count; i++)
        {
            var attributes = weapon.Levels[i].Attributes;
            // Walks the whole list instead of stopping at the first FireRate, so a repeated entry
            // is checked too.
            for (int j = 0; j < attributes.Count; j++)
            {
                // Attack divides by the reload time.
                if (attributes[j].Type == AttributeType.FireRate)
                    Positive(attributes[j].Value, site, $"Levels[{i}].Attributes[{j}].Value");
            }
        }
        Positive(weapon.Range, site, nameof(weapon.Range));
        AtLeast(weapon.BulletIndex, 0, site, nameof(weapon.BulletIndex));
        // With three looks, indexes 0 to 2 pass and 3 is rejected. With no looks at all, even the
        // default index 0 fails.
        Check(weapon.BulletIndex < _config.BulletLooks.Count, site, nameof(weapon.BulletIndex), $"GameConfig.BulletLooks has no look {weapon.BulletIndex}");
        AtLeast(weapon.BulletsCount, 1, site, nameof(weapon.BulletsCount));
        Positive(weapon.BulletSpeed, site, nameof(weapon.BulletSpeed));
        Positive(weapon.BulletLifeTime, site, nameof(weapon.BulletLifeTime));
        AtLeast(weapon.MultipleBulletsDelay, 0f, site, nameof(weapon.MultipleBulletsDelay));
        AtLeast(weapon.OrbitRadius, 0f, site, nameof(weapon.OrbitRadius));
    }

    private static void ValidateCloth(ClothConfig cloth, AssetSite site)
    {
        CategoryIs(cloth, InventoryCategory.Cloth, site);
        ValidateLevels(cloth, site, AttributeType.Armor, AttributeType.Weight);
    }

    /// <summary>
    /// Shared by weapons and cloth, which differ only in the two attributes that every level must
    /// hold. A weapon level with Damage but no FireRate fails, even if another level has both.
    /// </summary>
    private static void ValidateLevels(EquipmentConfig item, AssetSite site, AttributeType first, AttributeType second)
    {
        // Without this check an empty list would pass, as the loop below would have nothing to
        // test.
        Check(item.Levels.Count > 0, site, nameof(item.Levels), "needs at least one level");
        for (int i = 0; i < item.Levels.Count; i++)
        {
            var level = item.Levels[i];
            AtLeast(level.Price, 0, site, $"Levels[{i}].Price");
            bool hasFirst = level.Attributes.Exists(a => a.Type == first);
            bool hasSecond = level.Attributes.Exists(a => a.Type == second);
            Check(hasFirst && hasSecond, site, $"Levels[{i}].Attributes",
                $"every level of a {item.GetType().Name} needs {first} and {second}");
        }
    }

    /// <summary>
    /// A walk speed or damage of 0 is allowed, but health must be at least 1.
    /// </summary>
    private void ValidateEnemy(EnemyConfig enemy, AssetSite site)
    {
        AtLeast(enemy.WalkSpeed, 0f, site, nameof(enemy.WalkSpeed));
        AtLeast(enemy.Health, 1, site, nameof(enemy.Health));
        AtLeast(enemy.Damage, 0, site, nameof(enemy.Damage));
        for (int i = 0; i < enemy.Reward.Count; i++)
            ResourceKnown(enemy.Reward[i], site, $"Reward[{i}]");
        ValidateLook(enemy.Look, site);
        if (enemy is BossConfig boss)
        {
            // The binder accepts any weapon asset by name, even one missing from the root's weapon
            // list. Only listed weapons get their Index and map entry from GameConfig.Init, so
            // membership is checked here.
            for (int i = 0; i < boss.WeaponConfigs.Count; i++)
                Listed(boss.WeaponConfigs[i], _config._weaponConfigs, nameof(GameConfig._weaponConfigs), site, $"WeaponConfigs[{i}]");
        }
    }

    /// <summary>
    /// The paths are written out in the dotted form the binder uses, because the look is a record
    /// nested inside the enemy.
    /// </summary>
    private static void ValidateLook(EnemyLookInfo look, AssetSite site)
    {
        Check(IsColour(look.Hue), site, "Look.Hue", "expected a colour \"#RRGGBB\"");
        Check(IsColour(look.Accent), site, "Look.Accent", "expected a colour \"#RRGGBB\"");
        Positive(look.Scale, site, "Look.Scale");
        Positive(look.Radius, site, "Look.Radius");
    }

    private static void ValidateScenery(LevelSceneryConfig scenery, AssetSite site)
    {
        Check(scenery.Enemies.Count > 0, site, nameof(scenery.Enemies), "needs at least one enemy kind");
        // A boss left out of the data is a blank BossConfig rather than null, so a plain null test
        // would not notice the gap.
        Required(scenery.Boss, site, nameof(scenery.Boss));
        Check(scenery.GroundTiles.Count > 0, site, nameof(scenery.GroundTiles), "needs at least one ground tile");
        for (int i = 0; i < scenery.GroundTiles.Count; i++)
            Check(IsColour(scenery.GroundTiles[i]), site, $"GroundTiles[{i}]", "expected a colour \"#RRGGBB\"");
        for (int i = 0; i < scenery.PropColors.Count; i++)
            Check(IsColour(scenery.PropColors[i]), site, $"PropColors[{i}]", "expected a colour \"#RRGGBB\"");
        AtLeast(scenery.PropsPerTile, 0, site, nameof(scenery.PropsPerTile));
        // Zero props need no colours, but 5 props with an empty PropColors fail, since each prop
        // takes its colour from that list.
        Check(scenery.PropsPerTile == 0 || scenery.PropColors.Count > 0, site, nameof(scenery.PropColors), "needs a colour for the props");
    }

    /// <summary>
    /// "#1a2B3c" passes and "#fff" fails on length. The length test comes first so that reading
    /// text[0] cannot run past the end of an empty text.
    /// </summary>
    private static bool IsColour(string text) =>
        text.Length == 7 && text[0] == '#' && !text.AsSpan(1).ContainsAnyExcept("0123456789abcdefABCDEF");

    private void ValidateProduct(ShopProductConfig product, AssetSite site)
    {
        Check(product.ID.Length > 0, site, nameof(product.ID), "is required");
        ResourceKnown(product.Reward, site, nameof(product.Reward));
        // The two subclasses each allow one product type. A plain ShopProductConfig is compared
        // with its own value, so any type passes for it.
        var expected = product switch
        {
            ShopProductExchangeConfig => ShopProductType.ResourcesExchange,
            ShopProductIAPConfig => ShopProductType.ResourcesForRealMoney,
            _ => product.ProductType,
        };
        Check(product.ProductType == expected, site, nameof(product.ProductType), $"must be {expected} for a {product.GetType().Name}");
        if (product is ShopProductExchangeConfig exchange)
            ResourceKnown(exchange.Price, site, nameof(exchange.Price));
    }

    private static void ValidatePlayer(PlayerConfig player, AssetSite site)
    {
        // Health defaults to 0, so a player asset that leaves it out is rejected here.
        AtLeast(player.Health, 1, site, nameof(player.Health));
        AtLeast(player.WalkSpeed, 0f, site, nameof(player.WalkSpeed));
        AtLeast(player.RotateSpeed, 0f, site, nameof(player.RotateSpeed));
    }
}
