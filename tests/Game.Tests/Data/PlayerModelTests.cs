/*
 * Checks how PlayerModel combines the player configuration with the saved equipment record into
 * the attributes used in play. Each test stores a record where it needs one, then constructs the
 * model, which loads the record and looks up the equipped serials in the configuration's lists.
 * Results are read through GetAttribute and the model's properties, and lookups that fail are
 * counted in the log. The order matters: a record stored after construction would not be seen by
 * that model.
 */
using Engine.App;
using Game.Config;
using Game.Player;
using Game.Tests.Support;

namespace Game.Tests.Data;

public sealed class PlayerModelTests : IDisposable
{
    private readonly StaticGameState _state = new();

    public void Dispose() => _state.Dispose();

    /// <summary>
    /// Builds a player with 100 health and only the given starting attributes, so a test can tell
    /// configured values from those that equipment supplies.
    /// </summary>
    private static PlayerConfig Hero(params UnitAttributeInfo[] attributes) => new()
    {
        Name = "Hero",
        Label = "Ranger",
        Icon = "portrait",
        Health = 100,
        WalkSpeed = 6f,
        RotateSpeed = 25f,
        HasAllClothMeshes = true,
        FullSkinnedMesh = "body",
        AttributeInfos = [.. attributes],
    };

    /// <summary>
    /// Writes the JSON straight to the preferences without going through PlayerData.Save, so the
    /// setup depends only on the record's format.
    /// </summary>
    private void SaveRecord(PlayerData data) => _state.Prefs.SetString(GameConstants.PlayerDataKey, data.ToJson());

    /// <summary>
    /// Armour is cut to a whole number per piece, before adding: 2.9 gives 2 and 3.2 gives 3, so
    /// 100 becomes 105. Cutting the sum 6.1 would give 106. The boots are owned but not worn, so
    /// they add neither health nor a mesh, and the configured Health attribute of 1 is overridden.
    /// </summary>
    [Fact]
    public void Health_is_the_nominal_health_plus_the_whole_armour_of_each_equipped_cloth()
    {
        var cloth = new List<ClothConfig>
        {
            TestConfigs.Cloth("Cap", ClothElementType.Helmet, (2.9f, 0)),
            TestConfigs.Cloth("Vest", ClothElementType.Vest, (3.2f, 0)),
            TestConfigs.Cloth("Boots", ClothElementType.Shoes, (9f, 0)),
        };
        var config = TestConfigs.Config(cloth: cloth, player: Hero(new UnitAttributeInfo(UnitAttributeType.Health, 1f)));
        SaveRecord(new PlayerData { EquippedCloth = [10, 11], StoredCloth = { [10] = 0, [11] = 1, [12] = 2 }, ClothLevels = { [10] = 0, [11] = 0, [12] = 0 } });

        var player = new PlayerModel(config);

        Assert.Equal(105f, player.GetAttribute(UnitAttributeType.Health));
        Assert.Equal(105f, player.HealthNominal);
        Assert.Equal(new Dictionary<ClothElementType, string> { [ClothElementType.Helmet] = "mesh_Cap", [ClothElementType.Vest] = "mesh_Vest" }, player.ClothMeshMap);
    }

    /// <summary>
    /// The weapon's attack at its stored level replaces the configured 3 and is not added to it,
    /// which would give 33. CollectDistance, which the weapon does not touch, keeps its configured
    /// value.
    /// </summary>
    [Fact]
    public void The_equipped_weapon_sets_attack_over_the_configured_starting_value()
    {
        var config = TestConfigs.Config(player: Hero(new UnitAttributeInfo(UnitAttributeType.Attack, 3f), new UnitAttributeInfo(UnitAttributeType.CollectDistance, 2.5f)));
        SaveRecord(new PlayerData { EquippedWeapon = 7, StoredWeapons = { [7] = 0 }, WeaponLevels = { [7] = 1 } });

        var player = new PlayerModel(config);

        Assert.Equal(30f, player.GetAttribute(UnitAttributeType.Attack));
        Assert.Equal(2.5f, player.GetAttribute(UnitAttributeType.CollectDistance));
        Assert.Equal(("Ranger", "portrait", 6f, 25f, true, "body"), (player.Label, player.Icon, player.WalkSpeed, player.RotateSpeed, player.HasAllClothMeshes, player.FullSkinnedMesh));
    }

    /// <summary>
    /// Serial 99 is equipped but missing from StoredWeapons, so the configured attack stands. With
    /// none configured, GetAttribute answers 0 for the absent attribute.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(null, 0f)]
    public void An_equipped_serial_that_is_not_owned_gives_no_weapon_attack(float? configured, float attack)
    {
        var attributes = configured is { } value ? new[] { new UnitAttributeInfo(UnitAttributeType.Attack, value) } : [];
        var config = TestConfigs.Config(player: Hero(attributes));
        SaveRecord(new PlayerData { EquippedWeapon = 99, StoredWeapons = { [7] = 0 }, WeaponLevels = { [7] = 0 } });

        var player = new PlayerModel(config);

        Assert.Equal(attack, player.GetAttribute(UnitAttributeType.Attack));
        Assert.Equal(0f, player.GetAttribute(UnitAttributeType.CollectDistance));
    }

    /// <summary>
    /// Three references lead nowhere: weapon index 5 and cloth index 40 lie beyond the lists, and
    /// cloth 12 has no stored index. Each costs one error, while cloth 10 still counts towards
    /// health.
    /// </summary>
    [Fact]
    public void Items_the_configuration_no_longer_holds_are_reported_and_skipped()
    {
        var config = TestConfigs.Config();
        SaveRecord(new PlayerData
        {
            EquippedWeapon = 7,
            StoredWeapons = { [7] = 5 },
            WeaponLevels = { [7] = 0 },
            EquippedCloth = [10, 11, 12],
            StoredCloth = { [10] = 0, [11] = 40 },
            ClothLevels = { [10] = 0 },
        });

        var player = new PlayerModel(config);

        Assert.Equal(0f, player.GetAttribute(UnitAttributeType.Attack));
        Assert.Equal(101f, player.HealthNominal);
        Assert.Equal(3, _state.Lines(LogLevel.Error).Count());
    }

    /// <summary>
    /// The model hands out the live record and not copies, so changes made through its properties
    /// are what Save writes. A property returning a copy would lose the added weapon and the
    /// cleared list here.
    /// </summary>
    [Fact]
    public void The_equipment_properties_are_the_saved_record_itself()
    {
        var config = TestConfigs.Config();
        var player = new PlayerModel(config);

        player.EquippedWeapon = 1234;
        player.StoredWeapons[1234] = 0;
        player.EquippedCloth.Clear();
        player.Save();

        var again = PlayerData.Load(config);
        Assert.Equal(1234, again.EquippedWeapon);
        Assert.Equal(0, again.StoredWeapons[1234]);
        Assert.Empty(again.EquippedCloth);
    }
}
