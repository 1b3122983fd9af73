/*
 * Checks what the victory and defeat screens list, what they write to the saved game and when. The
 * constructor sets up a level with fixed rewards; a test then fills in the level model, shows a
 * screen through the HUD manager and may tap Confirm. Victory stores the level progress as soon as
 * it opens and the rewards on Confirm, while defeat stores just what was collected, on Confirm.
 * Saved state is read back from the preferences, not from the live model.
 */
using Game.Config;
using Game.Domain;
using Game.Player;
using Game.States;
using Game.Tests.Battle.Combat;
using Game.Tests.Battle.Pickups;
using Game.Tests.Support;
using Game.UI.Hud;
using Game.Utilities;

namespace Game.Tests.UI.Battle;

public sealed class ResultScreenTests : IDisposable
{
    private static readonly ResourceConfig Cash = new() { Name = "Cash", Label = "Cash", Icon = "icon_cash", ResourceType = ResourceItemType.Cash };
    private static readonly ResourceConfig Gems = new() { Name = "Gems", Label = "Gems", Icon = "icon_gem_pink", ResourceType = ResourceItemType.GemsPink };
    private static readonly ResourceConfig Green = new() { Name = "Green", Label = "Green", Icon = "icon_gem_green", ResourceType = ResourceItemType.GemsGreen };

    private readonly GameConfig _config;
    private readonly HudWorld _world;

    public ResultScreenTests()
    {
        _config = TestConfigs.Config(weapons: [CombatWorld.QuietWeapon()], levels: 6);
        _config._resourceConfigs = [Cash, Gems, Green];
        // Runs after the resource list is assigned and before ClothMap is read for the level
        // rewards.
        _config.Init();
        var level = PickupsWorld.Level();
        // The fixed rewards behind the expected lists: 150 cash, 3 gems and a piece of cloth,
        // whose slot shows "LVL 1" instead of its amount of 0.
        level.InventoryInfos = [new(Cash, 150), new(Gems, 3), new(_config.ClothMap[0], 0)];
        _world = new HudWorld(level, _config);
    }

    public void Dispose() => _world.Dispose();

    private VictoryHudView Victory => _world.View<VictoryHudView>();

    private DefeatHudView Defeat => _world.View<DefeatHudView>();

    /// <summary>
    /// Reads the slots in child order. Slots already marked as destroyed are left out, as they may
    /// still hang under the content. A child without an InventorySlotView would fail here.
    /// </summary>
    private List<InventorySlotView> Slots(ResultHudView view) =>
        [.. view.Content.Children.Select(t => t.GameObject.GetComponent<InventorySlotView>()!).Where(s => !s.GameObject.IsDestroyed)];

    /// <summary>
    /// Parses the stored text afresh on each call, so a value appears only once it has really been
    /// written.
    /// </summary>
    private GameModel Saved() => GameModel.FromJson(_world.Pickups.Prefs.GetString(GameConstants.GameModelKey));

    /// <summary>
    /// Sets the amount and does not add to it.
    /// </summary>
    private void Collect(ResourceItemType type, int amount) => _world.Level.CollectedResourcesMap[type] = amount;

    [Fact]
    public void Victory_lists_the_level_rewards_then_each_resource_collected()
    {
        Collect(ResourceItemType.Cash, 120);
        Collect(ResourceItemType.GemsGreen, 4);
        var mediator = _world.Huds.ShowSingle<VictoryHudMediator>();

        // Level rewards come first and pickups after them. Cash is in both and stays as two slots,
        // 150 and 120, instead of being summed.
        Assert.Equal(["150", "3", "LVL 1", "120", "4"], Slots(Victory).Select(s => s.InfoText.Text));
        Assert.Equal(["icon_cash", "icon_gem_pink", _config.ClothMap[0].Icon, "icon_cash", "icon_gem_green"], mediator.Inventories.Select(i => i.Icon));
        // The two resources share a slot background while the cloth has another, so the sprite
        // depends on the kind of item.
        Assert.Same(Slots(Victory)[0].SlotIcon.Sprite, Slots(Victory)[1].SlotIcon.Sprite);
        Assert.NotSame(Slots(Victory)[0].SlotIcon.Sprite, Slots(Victory)[2].SlotIcon.Sprite);
        // The content must be exactly as tall as its laid-out slots.
        float height = global::Utilities.UIUtil.GetContentSize(Victory.Content, Victory.LayoutGroup).Y;
        Assert.Equal(height, Victory.Content.SizeDelta.Y);
    }

    [Fact]
    public void Winning_level_index_4_shows_level_5_and_stores_level_5_without_a_best_time_at_once()
    {
        // Levels count from zero: index 4 is shown as "LEVEL 5", and the stored 5 is the index of
        // the next level.
        _world.GameManager.Model.Level = 4;
        _world.GameManager.Model.LevelDurationMax = 33f;
        _world.Level.Level = 4;
        _world.Level.EnemiesKilled = 12;

        _world.Huds.ShowSingle<VictoryHudMediator>();

        Assert.Equal("LEVEL 5", Victory.LevelText.Text);
        Assert.Equal("<sprite=0> 12", Victory.EnemiesKilledText.Text);
        // No button has been tapped yet, so opening the screen alone has saved the new level. The
        // best time of 33 is reset to 0 along with it.
        Assert.Equal(5, Saved().Level);
        Assert.Equal(0f, Saved().LevelDurationMax);
    }

    [Fact]
    public void Confirming_a_victory_stores_every_reward_and_returns_to_the_menu()
    {
        // Read before the screen opens, so the sums below compare against the balance without any
        // reward.
        int cash = _world.GameManager.Model.Cash, gems = _world.GameManager.Model.Gems;
        Collect(ResourceItemType.Cash, 120);
        _world.Huds.ShowSingle<VictoryHudMediator>();
        // The key holds the next free serial, so one less is the serial last given out, here to
        // the cloth reward. The stored cloth is looked up by it.
        int serial = _world.Pickups.Prefs.GetInt(GameConstants.SerialNumberKey) - 1;

        _world.Tap(Victory.ConfirmButton);

        // The fixed 150 and the collected 120 are both added, though they are listed separately.
        Assert.Equal(cash + 150 + 120, Saved().Cash);
        Assert.Equal(gems + 3, Saved().Gems);
        Assert.Equal(_config.ClothMap[0].Index, PlayerData.Load(_config).StoredCloth[serial]);
        Assert.IsType<GameMenuState>(_world.States.Current);
        Assert.False(Victory.GameObject.ActiveSelf);
        // A frame runs before the grid is expected to be empty.
        _world.Frame();
        Assert.Empty(Slots(Victory));
    }

    [Fact]
    public void A_defeat_without_pickups_shows_an_empty_grid_and_saves_nothing()
    {
        _world.Level.Level = 2;
        _world.Level.Elapsed = 37f;
        _world.Level.DurationMax = 52f;
        // Taken before the screen opens, so a save on opening would be noticed as well as one on
        // Confirm.
        string saved = _world.Pickups.Prefs.GetString(GameConstants.GameModelKey);
        _world.Huds.ShowSingle<DefeatHudMediator>();

        Assert.Empty(Slots(Defeat));
        Assert.Equal("LEVEL 3", Defeat.LevelText.Text);
        Assert.Equal("00:37", Defeat.ElapsedText.Text);
        Assert.Equal("BEST TIME: <color=#00E539FF>00:52</color>", Defeat.DurationMaxText.Text);
        Assert.False(Defeat.NewRecordText.ActiveSelf);

        _world.Tap(Defeat.ConfirmButton);
        Assert.Equal(saved, _world.Pickups.Prefs.GetString(GameConstants.GameModelKey));
        Assert.IsType<GameMenuState>(_world.States.Current);
    }

    [Fact]
    public void A_defeat_lists_what_was_collected_and_confirming_stores_it()
    {
        int cash = _world.GameManager.Model.Cash;
        Collect(ResourceItemType.Cash, 9);
        // Energy has no entry among this config's resources, and the screen must list the 9 cash
        // alone.
        Collect(ResourceItemType.Energy, 5);
        _world.Huds.ShowSingle<DefeatHudMediator>();
        Assert.Equal(["9"], Slots(Defeat).Select(s => s.InfoText.Text));

        _world.Tap(Defeat.ConfirmButton);
        Assert.Equal(cash + 9, Saved().Cash);
        // A defeat stores the pickups but does not move the level on.
        Assert.Equal(0, Saved().Level);
    }

    [Fact]
    public void A_defeat_that_set_a_record_shows_the_label_and_the_time_equal_to_the_best()
    {
        _world.Level.Elapsed = 38f;
        // Best and elapsed time are equal, as they are right after a record; the flag is set by
        // hand because no battle is played here.
        _world.Level.DurationMax = 38f;
        _world.Level.IsNewRecord = true;
        _world.Huds.ShowSingle<DefeatHudMediator>();

        Assert.True(Defeat.NewRecordText.ActiveSelf);
        Assert.Equal("00:38", Defeat.ElapsedText.Text);
        Assert.Contains("00:38", Defeat.DurationMaxText.Text);
    }
}
