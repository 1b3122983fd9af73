using Game.Config;

namespace Game.Tests.Config;

public sealed class AssetDefaultsTests
{
    [Fact]
    public void A_fresh_level_lasts_a_minute_with_the_boss_at_59_4_seconds()
    {
        var level = new LevelConfig();

        Assert.Equal(60f, level.Duration);
        Assert.Equal(50, level.ResourcesAmountOnStart);
        Assert.Equal(5, level.EnemiesOnLevelStart);
        Assert.Equal(10, level.EnemiesOnLevelEnd);
        Assert.Equal(99, level.BossSpawnDelay);
        Assert.Equal(59.4f, level.Duration * level.BossSpawnDelay / 100);
    }

    [Fact]
    public void Fresh_assets_carry_the_authoring_defaults()
    {
        var weapon = new WeaponConfig();
        Assert.Equal((10f, BulletControllerType.Straight, 0, 1, 1f, 3f, 0f, 3f),
            (weapon.Range, weapon.BulletType, weapon.BulletIndex, weapon.BulletsCount, weapon.BulletSpeed,
             weapon.BulletLifeTime, weapon.MultipleBulletsDelay, weapon.OrbitRadius));

        var enemy = new BossConfig();
        Assert.Equal((5f, 15, 15, UINotificationColorType.White), (enemy.WalkSpeed, enemy.Health, enemy.Damage, enemy.UINotificationColor));

        var ability = new AbilityConfig();
        Assert.Equal((AbilityType.Magnet, 1, new UnitAttributeInfo(UnitAttributeType.Attack, 0f)), (ability.Type, ability.Count, ability.AttributeInfo));

        var player = new PlayerConfig();
        Assert.Equal((0, 5f, 20f, false), (player.Health, player.WalkSpeed, player.RotateSpeed, player.HasAllClothMeshes));

        var config = new GameConfig();
        Assert.Equal((MenuHudType.Battle, 1.5f, 0.1f, AdsProviderType.Fake, AdsProviderType.Fake, 60, 10, false),
            (config.DefaultMenuHud, config.SplashScreenDurationMobile, config.SplashScreenDurationEditor,
             config.AdsProviderEditor, config.AdsProviderMobile, config.EnergyMax, config.EnergyRestoreInterval, config.AddAllEquipment));

        Assert.Equal(InventoryCategory.Weapon, weapon.Category);
        Assert.Equal(InventoryCategory.Cloth, new ClothConfig().Category);
        Assert.Equal(InventoryCategory.Resource, new ResourceConfig().Category);
        Assert.Equal(ClothElementType.Helmet, new ClothConfig().ClothType);
        Assert.Equal(ShopProductType.ResourcesForRealMoney, new ShopProductExchangeConfig().ProductType);
    }
}
