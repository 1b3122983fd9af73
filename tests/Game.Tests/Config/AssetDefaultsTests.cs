using Game.Config;
using Game.Managers;
using Game.Tests.Support;

namespace Game.Tests.Config;

/// <summary>What a designer's data file leaves out takes the authoring default, as the loader builds the
/// assets: the shipped files rely on these.</summary>
public sealed class AssetDefaultsTests
{
    [Fact]
    public void A_level_file_without_its_timing_lasts_a_minute_with_the_boss_at_59_4_seconds()
    {
        var files = MinimalGameData.With("Levels.json", "\"Duration\": 80, \"BossSpawnDelay\": 90,", "");
        var level = new LevelModel(Assert.Single(GameDataLoader.Load(files).LevelConfigs), 0, 0f);

        Assert.Equal((60f, 59.4f), (level.Duration, level.SpawnBossTime));
        Assert.Equal((50, 5f, 10f), (level.ResourcesAmountOnStart, level.EnemiesOnLevelStart, level.EnemiesOnLevelEnd));
    }

    [Fact]
    public void Loaded_assets_carry_the_authoring_defaults_for_the_fields_their_files_leave_out()
    {
        var config = GameDataLoader.Load(MinimalGameData.Files());

        // The blaster gives only its levels, the boss its health, weapons and look, the magnet its kind and
        // attribute, the hero its health and pickup distance, the root its references and starting energy.
        var weapon = config._weaponConfigs[0];
        Assert.Equal((10f, BulletControllerType.Straight, 0, 1, 1f, 3f, 0f, 3f),
            (weapon.Range, weapon.BulletType, weapon.BulletIndex, weapon.BulletsCount, weapon.BulletSpeed,
             weapon.BulletLifeTime, weapon.MultipleBulletsDelay, weapon.OrbitRadius));

        var boss = config.LevelConfigs[0].Template.Boss;
        Assert.Equal((5f, 15, UINotificationColorType.White), (boss.WalkSpeed, boss.Damage, boss.UINotificationColor));

        var ability = config._abilityConfigs[0];
        Assert.Equal(1, ability.Count);

        var player = config.PlayerConfig;
        Assert.Equal((5f, 20f, false), (player.WalkSpeed, player.RotateSpeed, player.HasAllClothMeshes));

        Assert.Equal((MenuHudType.Battle, 1.5f, 0.1f, AdsProviderType.Fake, AdsProviderType.Fake, 60, 10, false),
            (config.DefaultMenuHud, config.SplashScreenDurationMobile, config.SplashScreenDurationEditor,
             config.AdsProviderEditor, config.AdsProviderMobile, config.EnergyMax, config.EnergyRestoreInterval, config.AddAllEquipment));

        Assert.Equal((InventoryCategory.Weapon, InventoryCategory.Cloth, InventoryCategory.Resource),
            (weapon.Category, config._clothConfigs[0].Category, config._resourceConfigs[0].Category));
    }
}
