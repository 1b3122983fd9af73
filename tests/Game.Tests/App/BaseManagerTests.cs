/*
 * Exercises BaseManager through a small subclass that supplies the player model.
 * CreateInventoryModel picks the model class by category and marks equipment as worn by its
 * serial. SaveInventory routes equipment to the player's owned lists and resources to the game
 * model. Results are read from the models and from the preferences in StaticGameState, whose
 * SaveCount tells how often a save took place. That state is set up by a field initialiser, so it
 * exists before the constructor builds the manager.
 */
using Game.Cloth;
using Game.Config;
using Game.Inventory;
using Game.Managers;
using Game.Player;
using Game.Resource;
using Game.Tests.Support;
using Game.Weapon;

namespace Game.Tests.App;

public sealed class BaseManagerTests : IDisposable
{
    private readonly StaticGameState _state = new();
    /// <summary>
    /// The second number of a level is its damage: Lance at level 1 gives the 35 checked below.
    /// </summary>
    private readonly GameConfig _config = TestConfigs.Config(
        weapons: [TestConfigs.Weapon("Blaster", (0.5f, 10f, 0)), TestConfigs.Weapon("Lance", (1f, 30f, 0), (0.9f, 35f, 200))]);
    private readonly TestManager _manager;

    public BaseManagerTests() => _manager = new TestManager(_config);

    public void Dispose() => _state.Dispose();

    private PlayerModel Player => _manager.Player;

    [Fact]
    public void A_manager_starts_with_its_own_copy_of_the_saved_model()
    {
        Assert.True(_state.Prefs.HasKey(GameConstants.GameModelKey));
        _manager.Model.SaveResource(ResourceItemType.Cash, 40);

        // The 40 reaches a second manager through the preferences, not through a shared object, as
        // the next assertion confirms.
        Assert.Equal(40, new TestManager(_config).Model.Cash);
        Assert.NotSame(_manager.Model, new TestManager(_config).Model);
    }

    [Fact]
    public void Inventory_models_are_of_the_category_s_class_and_know_whether_they_are_worn()
    {
        // Being worn depends on the serial and not on the config: config 1 gives a worn item with
        // this serial and a spare one with 77.
        int worn = Player.EquippedCloth[1];

        var weapon = Assert.IsType<WeaponModel>(_manager.CreateInventoryModel(InventoryCategory.Weapon, _config._weaponConfigs[0], serial: Player.EquippedWeapon, level: 0));
        var other = Assert.IsType<WeaponModel>(_manager.CreateInventoryModel(InventoryCategory.Weapon, _config._weaponConfigs[1], serial: 5, level: 1));
        var cloth = Assert.IsType<ClothModel>(_manager.CreateInventoryModel(InventoryCategory.Cloth, _config._clothConfigs[1], serial: worn, level: 0));
        var spare = Assert.IsType<ClothModel>(_manager.CreateInventoryModel(InventoryCategory.Cloth, _config._clothConfigs[1], serial: 77, level: 0));
        var cash = Assert.IsType<ResourceModel>(_manager.CreateInventoryModel(InventoryCategory.Resource, new ResourceConfig(), amount: 30));

        Assert.True(weapon.IsEquipped);
        Assert.False(other.IsEquipped);
        Assert.Equal((5, 1, 35f), (other.Serial, other.Level, other.Damage));
        Assert.True(cloth.IsEquipped);
        Assert.False(spare.IsEquipped);
        Assert.Equal(30, cash.Amount);
    }

    /// <summary>
    /// A weapon category with a resource asset, and a category cast from 7, both end in null and
    /// not in an exception.
    /// </summary>
    [Theory]
    [InlineData(InventoryCategory.Weapon)]
    [InlineData((InventoryCategory)7)]
    public void A_category_that_does_not_fit_the_asset_gives_no_model(InventoryCategory category) =>
        Assert.Null(_manager.CreateInventoryModel(category, new ResourceConfig(), amount: 1));

    [Fact]
    public void Saved_equipment_is_added_to_the_owned_lists_and_saved_once_per_item()
    {
        var vest = _config._clothConfigs[3];
        var cloth = new ClothModel(vest, 1000007, 0);
        var lance = new WeaponModel(_config._weaponConfigs[1], 1000008, 1);
        int saves = _state.Prefs.SaveCount;

        _manager.SaveInventory([cloth, lance]);

        // The owned maps go from serial to config index, 3 for the vest and 1 for the lance, while
        // levels sit in maps of their own under the same serial.
        Assert.Equal((3, 0), (Player.StoredCloth[1000007], Player.ClothLevels[1000007]));
        Assert.Equal((1, 1), (Player.StoredWeapons[1000008], Player.WeaponLevels[1000008]));
        Assert.Equal(saves + 2, _state.Prefs.SaveCount);
        // Loading afresh proves that the items reached the preferences. Saving an item stores it
        // without putting it on.
        var saved = PlayerData.Load(_config);
        Assert.Equal(3, saved.StoredCloth[1000007]);
        Assert.Equal(1, saved.StoredWeapons[1000008]);
        Assert.DoesNotContain(1000007, saved.EquippedCloth);
        Assert.NotEqual(1000008, saved.EquippedWeapon);
    }

    [Fact]
    public void Saved_resources_go_to_the_game_model_and_green_gems_only_notify()
    {
        var observer = new CountingObserver();
        _manager.Model.AddObserver(observer);
        var gems = new ResourceModel(new ResourceConfig { ResourceType = ResourceItemType.GemsGreen }, 10);
        var cash = new ResourceModel(new ResourceConfig { ResourceType = ResourceItemType.Cash }, 250);

        _manager.SaveInventory([gems, cash]);

        Assert.Equal(250, _manager.Model.Cash);
        // Two items give two notifications, though only the cash is checked as a balance. The
        // missing player key shows that resources leave the player data unsaved.
        Assert.Equal(2, observer.Count);
        Assert.False(_state.Prefs.HasKey(GameConstants.PlayerDataKey));
    }

    [Fact]
    public void Saving_an_empty_list_saves_nothing()
    {
        int saves = _state.Prefs.SaveCount;

        _manager.SaveInventory([]);

        Assert.Equal(saves, _state.Prefs.SaveCount);
    }

    /// <summary>
    /// Player is set by an initialiser, which C# runs before the base constructor, so PlayerModel
    /// is already filled in if that constructor reads it.
    /// </summary>
    private sealed class TestManager(GameConfig config) : BaseManager(config)
    {
        public PlayerModel Player { get; } = new(config);

        protected override PlayerModel PlayerModel => Player;
    }
}
