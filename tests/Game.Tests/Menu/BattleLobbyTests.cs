/*
 * Tests the lobby page of the menu: the price of starting a battle, the level and best time it
 * shows, its picture of the player and its settings button. Each test opens a fresh MenuWorld,
 * sometimes with saved data written beforehand, and taps buttons as a player would. Results are
 * read from the state machine, the views and the saved model, the last by loading it again so that
 * an unsaved change is caught.
 */
using Engine.App;
using Engine.Rendering;
using Game.States;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class BattleLobbyTests
{
    /// <summary>
    /// The last number is the energy left in the save: 5 is just enough and leaves 0, 6 leaves 1,
    /// while 4 and 0 stay as they were.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0)]
    [InlineData(6, true, 1)]
    [InlineData(4, false, 4)]
    [InlineData(0, false, 0)]
    public void Start_costs_five_energy_and_does_nothing_below(int energy, bool starts, int left)
    {
        using var world = new MenuWorld();
        world.Open();
        world.Menu.Model.Energy = energy;
        // Saved before the tap, so that the cases which do not start find their 4 or 0 in storage
        // instead of the energy the world opened with.
        world.Menu.Model.Save();
        var lobby = world.View<BattleHudView>();

        world.Tap(lobby.StartButton);

        if (starts) Assert.IsType<GamePlayState>(world.States.Current);
        else Assert.IsType<GameMenuState>(world.States.Current);
        Assert.Equal(left, Game.Domain.GameModel.Load(world.Config).Energy);
    }

    [Fact]
    public void Start_shows_as_unavailable_while_the_energy_is_short_and_as_soon_as_it_is_not_again()
    {
        using var world = new MenuWorld();
        world.Open();
        var model = world.Menu.Model;
        var face = world.View<BattleHudView>().StartButton.TargetGraphic!;

        model.Energy = 4;
        model.SetChanged();
        // No frame is stepped after SetChanged, so the button must already have its new colour
        // when that call returns.
        Assert.Equal(Palette.Unavailable, face.Color);
        Assert.Equal(Palette.UnavailableText, world.View<BattleHudView>().StartPriceText.Color);

        model.Energy = 5;
        model.SetChanged();
        Assert.Equal(Palette.Gold, face.Color);
    }

    [Fact]
    public void The_spent_energy_is_saved_before_the_battle_state_begins()
    {
        using var world = new MenuWorld();
        world.Open();
        int before = world.Menu.Model.Energy;
        // Not a possible result of the payment, so it shows if the handler never saw the battle
        // state.
        int seenByBattle = -1;
        world.States.CHANGE_STATE += state =>
        {
            // Loads the save at the moment of the change. If saving came after the switch, this
            // would still read the full energy and the comparison below would fail.
            if (state is GamePlayState) seenByBattle = Game.Domain.GameModel.Load(world.Config).Energy;
        };

        world.Tap(world.View<BattleHudView>().StartButton);

        Assert.Equal(before - BattleHudMediator.StartLevelPrice, seenByBattle);
    }

    [Fact]
    public void A_saved_weapon_the_data_no_longer_has_starts_the_battle_with_the_default_weapon()
    {
        // The equipped weapon, serial 1000000, points to configuration 99, which the data lacks,
        // and has level 2; the other stored weapon points to configuration 1.
        const string equipment =
            """{"EquippedWeapon":1000000,"StoredWeapons":{"1000000":99,"1000001":1},"WeaponLevels":{"1000000":2,"1000001":0},"EquippedCloth":[],"StoredCloth":{},"ClothLevels":{}}""";
        using var world = new MenuWorld(prefs => prefs.SetString(GameConstants.PlayerDataKey, equipment));
        world.Open();
        int before = world.Menu.Model.Energy;

        world.Tap(world.View<BattleHudView>().StartButton);
        // Lets the battle run on for a while, so that a failure after the start would show as
        // well.
        world.Step(60);

        Assert.IsType<GamePlayState>(world.States.Current);
        var weapon = Assert.Single(world.Context.Get<Game.Managers.LevelManager>().WeaponsMap.Keys).Model;
        // The substitute keeps the serial 1000000 but has level 0, not the saved 2.
        Assert.Equal((Game.Player.PlayerData.DefaultConfigIndex, 1000000, 0), (weapon.Index, weapon.Serial, weapon.Level));
        Assert.Contains(world.LogLines.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("configuration index 99"));
        Assert.Equal(before - BattleHudMediator.StartLevelPrice, Game.Domain.GameModel.Load(world.Config).Energy);
        // The substitute serves the battle only: the player's saved equipment must stay the same,
        // character for character.
        Assert.Equal(equipment, world.Prefs.GetString(GameConstants.PlayerDataKey));
    }

    /// <summary>
    /// Saved levels count from zero and are shown one higher, so 0 reads "1. ". Times are minutes
    /// and seconds: 83 seconds is 1 × 60 + 23, shown as 01:23, and 3599 is 59 × 60 + 59, the
    /// largest value tried.
    /// </summary>
    [Theory]
    [InlineData(0, 83f, "1. ", "BEST TIME: 01:23")]
    [InlineData(2, 0f, "3. ", "BEST TIME: 00:00")]
    [InlineData(1, 3599f, "2. ", "BEST TIME: 59:59")]
    public void Shows_the_next_level_and_its_best_time(int level, float best, string levelPrefix, string bestText)
    {
        // The invariant culture writes any decimal separator as a dot, which JSON requires
        // whatever the machine's language.
        using var world = new MenuWorld(prefs => prefs.SetString(GameConstants.GameModelKey,
            $"{{\"Level\":{level},\"Energy\":60,\"Gems\":0,\"Cash\":0,\"LevelDurationMax\":{best.ToString(System.Globalization.CultureInfo.InvariantCulture)},\"IsVibration\":true,\"IsNoAds\":false,\"IsChanged\":false}}"));
        world.Open();
        var lobby = world.View<BattleHudView>();

        Assert.Equal(levelPrefix + world.Config.LevelConfigs[level].Label, lobby.LevelLabelText.Text);
        Assert.Equal(bestText, lobby.DurationMaxText.Text);
        Assert.Equal("<sprite=0>5", lobby.StartPriceText.Text);
    }

    [Fact]
    public void Shows_the_raw_cameras_picture_while_open_and_drops_the_rig_when_left()
    {
        using var world = new MenuWorld();
        world.Open();
        var lobby = world.View<BattleHudView>();
        var texture = lobby.RawImage.Texture;

        Assert.True(lobby.RawImage.GameObject.ActiveInHierarchy);
        Assert.NotNull(texture);
        Assert.Equal((world.Services.Application.ScreenWidth, world.Services.Application.ScreenHeight), (texture!.Width, texture.Height));
        // Two cameras draw into textures while the menu is open; the last assertion requires both
        // to be gone after leaving.
        Assert.Equal(2, world.Scene.Rendering.Cameras.Items.Count(c => c.TargetTexture != null));

        world.Tap(lobby.StartButton);
        world.Open();

        Assert.False(lobby.RawImage.GameObject.ActiveSelf);
        Assert.DoesNotContain(world.Scene.Rendering.Cameras.Items, c => c.TargetTexture != null);
    }

    [Fact]
    public void The_lobbys_stage_shows_a_stand_in_of_the_player_in_its_current_cloth()
    {
        using var world = new MenuWorld();
        world.Open();
        var player = world.Menu.Player.View;
        var rigs = world.Scene.Roots.Select(r => r.GameObject.GetComponent<Game.UI.RawCameraView>()).OfType<Game.UI.RawCameraView>().ToList();
        // Both rigs carry the same component, so they are told apart by place: the lobby's stage
        // stands farther from the player than the other rig.
        var lobbyRig = rigs.OrderByDescending(r => System.Numerics.Vector3.Distance(r.Transform.Position, player.Position)).First();
        var ownRig = rigs.First(r => r != lobbyRig);

        var copies = lobbyRig.GameObject.GetComponentsInChildren<MeshRenderer>().Where(r => r.Transform.Parent!.Name == "Figure").ToList();
        var sources = player.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true);

        Assert.Equal(2, rigs.Count);
        Assert.Equal(sources.Count, copies.Count);
        Assert.Equal(sources.Select(s => s.Mesh), copies.Select(c => c.Mesh));
        // The other rig also has a "Figure", which must stay hidden.
        Assert.False(ownRig.Transform.Find("Figure")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_screen()
    {
        using var world = new MenuWorld();
        world.Open();

        world.Tap(world.View<BattleHudView>().SettingsButton);

        // Asks the screen manager and then the object itself, since either could be right without
        // the other.
        Assert.True(world.Huds.IsShowed<SettingsHudMediator>());
        Assert.True(world.View<SettingsHudView>().GameObject.ActiveSelf);
    }
}
