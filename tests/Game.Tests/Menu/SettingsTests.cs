/*
 * Exercises the settings dialog and the cheat panel opened from it: volumes, switches, window
 * size, key bindings, energy and money, and the full reset. OpenSettings taps its way in from the
 * battle page and OpenCheats goes on from there, so a test needs an opened world with that page on
 * screen. Most tests check a change in more than one place: the label shown, the live service or
 * model, and the preference store.
 */
using Engine.App;
using Engine.Audio;
using Engine.Input;
using Game.Ads;
using Game.Audio;
using Game.Domain;
using Game.Tests.Support;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class SettingsTests
{
    private static SettingsHudView OpenSettings(MenuWorld world)
    {
        world.Tap(world.View<BattleHudView>().SettingsButton);
        return world.View<SettingsHudView>();
    }

    /// <summary>
    /// Goes through OpenSettings, so callers must not have the settings open already. It also needs
    /// a development build, which is MenuWorld's default, because the button is hidden otherwise.
    /// </summary>
    private static CheatPanelHudView OpenCheats(MenuWorld world)
    {
        world.Tap(OpenSettings(world).CheatPanelButton);
        var cheats = world.View<CheatPanelHudView>();
        Assert.True(cheats.GameObject.ActiveSelf);
        return cheats;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cheat_panels_button_shows_in_development_builds_only(bool development)
    {
        using var world = new MenuWorld(developmentBuild: development);
        world.Open();

        Assert.Equal(development, OpenSettings(world).CheatPanelButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_volume_buttons_step_by_a_tenth_apply_at_once_and_the_next_start_keeps_them()
    {
        int saved;
        // The block ends the first world before the second is built, since a world's game stays
        // current in the test's flow until it is disposed.
        using (var world = new MenuWorld())
        {
            world.Open();
            var settings = OpenSettings(world);
            var master = settings.VolumeControls.Single(c => c.Kind == VolumeKind.Master);
            var music = settings.VolumeControls.Single(c => c.Kind == VolumeKind.Music);
            Assert.Equal(("100%", "70%"), (master.ValueText.Text, music.ValueText.Text));

            world.Tap(music.DownButton);
            world.Tap(music.DownButton);
            // Master is already at 100%, so this press checks that the volume stops at the top.
            world.Tap(master.UpButton);

            // Two presses down take music from 70% to 50%, which the fill and the audio bus hold
            // as 0.5.
            Assert.Equal(("100%", "50%", 0.5f), (master.ValueText.Text, music.ValueText.Text, music.Fill.FillAmount));
            Assert.Equal((1f, 0.5f), (world.Services.Audio.MasterVolume, world.Services.Audio.GetVolume(AudioBus.Music)));
            // Stored as a whole percentage; the fallback of -1 would expose a key that was never
            // written.
            saved = world.Prefs.GetInt(SoundManager.MusicVolumeKey, -1);
            Assert.Equal(50, saved);
        }

        // Each world has its own preference store, so the saved number is carried over by hand to
        // play the next start.
        using var next = new MenuWorld(prefs => prefs.SetInt(SoundManager.MusicVolumeKey, saved));
        next.Open();
        Assert.Equal(0.5f, next.Services.Audio.GetVolume(AudioBus.Music));
        Assert.Equal("50%", OpenSettings(next).VolumeControls.Single(c => c.Kind == VolumeKind.Music).ValueText.Text);
    }

    [Fact]
    public void Closing_settings_asks_for_a_video_on_the_side_and_closes_at_once()
    {
        using var world = new MenuWorld(prefs => prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.TradPlusCode));
        world.Open();
        // Lets the networks initialise, as advertisements only begin to fill after that.
        world.WaitForAds();
        var settings = OpenSettings(world);
        // Requests are counted from the log since the world started, so only the difference across
        // the tap counts.
        int requests = world.RewardedRequests;

        world.Tap(settings.CloseButton);

        Assert.False(settings.GameObject.ActiveSelf);
        Assert.Equal(requests + 1, world.RewardedRequests);
    }

    [Fact]
    public void The_cheat_panel_adds_energy_without_a_cap_gems_and_cash_and_saves_each()
    {
        using var world = new MenuWorld();
        world.Open();
        var cheats = OpenCheats(world);
        var model = world.Menu.Model;
        // Starts at the maximum, so the added point must go beyond it; a capped value would leave
        // energy unchanged.
        model.Energy = world.Config.EnergyMax;
        var start = (model.Energy, model.Gems, model.Cash);

        world.Tap(cheats.AddEnergyButton);
        world.Tap(cheats.AddGemsButton);
        world.Tap(cheats.AddCashButton);

        Assert.Equal((start.Energy + 1, start.Gems + 100, start.Cash + 10000), (model.Energy, model.Gems, model.Cash));
        // Loads a second model from the saved data, which shows that the presses were stored and
        // not just applied to the live model.
        var saved = GameModel.Load(world.Config);
        Assert.Equal((model.Energy, model.Gems, model.Cash), (saved.Energy, saved.Gems, saved.Cash));
        Assert.Equal(global::Utilities.MathUtil.NiceCash(model.Cash), cheats.CashText.Text);
        Assert.Equal("ADD <sprite=0>", cheats.AddEnergyButtonText.Text);
        Assert.Equal("REMOVE <sprite=0>", cheats.RemoveEnergyButtonText.Text);
        Assert.Equal("ADD <sprite=0>", cheats.AddGemsButtonText.Text);
        Assert.Equal("ADD <sprite=0>", cheats.AddCashButtonText.Text);
    }

    /// <summary>
    /// The second case takes the last point and lands exactly on zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void Removing_energy_takes_one_point(int energy, int left)
    {
        using var world = new MenuWorld();
        world.Open();
        var cheats = OpenCheats(world);
        world.Menu.Model.Energy = energy;

        world.Tap(cheats.RemoveEnergyButton);

        Assert.Equal(left, world.Menu.Model.Energy);
        Assert.Equal(left, GameModel.Load(world.Config).Energy);
    }

    [Fact]
    public void Removing_energy_at_zero_changes_and_saves_nothing()
    {
        using var world = new MenuWorld();
        world.Open();
        var cheats = OpenCheats(world);
        world.Menu.Model.Energy = 0;
        // The saved text and the observer are both taken after energy is set to zero, so that
        // assignment cannot be mistaken for an effect of the press.
        string saved = world.Prefs.GetString(GameConstants.GameModelKey);
        var counter = new CountingObserver();
        world.Menu.Model.AddObserver(counter);

        world.Tap(cheats.RemoveEnergyButton);

        Assert.Equal(0, world.Menu.Model.Energy);
        Assert.Equal(saved, world.Prefs.GetString(GameConstants.GameModelKey));
        Assert.Equal(0, counter.Count);
    }

    [Fact]
    public void Reset_wipes_every_saved_key_and_starts_the_game_again_as_a_first_launch()
    {
        using var world = new MenuWorld();
        world.Open();
        world.Prefs.SetInt(AdMgr.AdTypeCookies, AdMgr.LevelPlayCode);
        // A key the game does not know shows that the reset clears the whole store and not just a
        // list of its own keys.
        world.Prefs.SetString("Anything", "else");
        var cheats = OpenCheats(world);
        // Root searches the scene at each read, so the old one is kept here to be compared with
        // the one after the restart.
        var oldRoot = world.Root;

        world.Tap(cheats.ResetButton);
        world.Step();

        Assert.False(world.Prefs.HasKey(AdMgr.AdTypeCookies));
        Assert.False(world.Prefs.HasKey("Anything"));
        Assert.NotSame(oldRoot, world.Root);
        // The log spans both launches, and each passes through this state once.
        Assert.Equal(2, world.Messages.Count(m => m == "Change state Game.States.GameTrackingTransparencyState"));
        // MenuWorld sets LoginToTheGameKey so that it opens the menu. The reset wipes that key
        // too, so the restarted game ends in the play state.
        Assert.Equal("Change state Game.States.GamePlayState", world.Messages.Last(m => m.StartsWith("Change state ", StringComparison.Ordinal)));
        Assert.Equal(world.Config.DefaultCash, GameModel.Load(world.Config).Cash);
    }

    [Fact]
    public void The_cheat_panel_closes_with_its_button_and_leaves_the_settings_open()
    {
        using var world = new MenuWorld();
        world.Open();
        var cheats = OpenCheats(world);

        world.Tap(cheats.CloseButton);

        Assert.False(cheats.GameObject.ActiveSelf);
        Assert.Null(cheats.Model);
        Assert.True(world.View<SettingsHudView>().GameObject.ActiveSelf);
    }

    /// <summary>
    /// Rows give the switch's property name, its preference key and its value when nothing is
    /// saved; only fullscreen starts off.
    /// </summary>
    public static TheoryData<string, string, bool> Switches() => new()
    {
        { nameof(SettingsHudView.PauseOnFocusLoss), GameOptions.PauseOnFocusLossKey, true },
        { nameof(SettingsHudView.ScreenShake), GameOptions.ScreenShakeKey, true },
        { nameof(SettingsHudView.DamageNumbers), GameOptions.DamageNumbersKey, true },
        { nameof(SettingsHudView.Fullscreen), GameOptions.FullscreenKey, false },
    };

    /// <summary>
    /// Finds the switch by property name, because theory rows carry plain strings. The property
    /// must be public and hold a SettingsSwitch, or the lookup fails.
    /// </summary>
    private static SettingsSwitch Switch(SettingsHudView view, string name) =>
        (SettingsSwitch)typeof(SettingsHudView).GetProperty(name)!.GetValue(view)!;

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_shows_its_setting_and_a_press_flips_and_saves_it(string name, string key, bool byDefault)
    {
        using var world = new MenuWorld();
        world.Open();
        var toggle = Switch(OpenSettings(world), name);
        Assert.Equal(byDefault, toggle.IsOn);
        Assert.Equal(byDefault ? "ON" : "OFF", toggle.StateText.Text);

        world.Tap(toggle.Toggle);

        Assert.Equal(!byDefault, toggle.IsOn);
        Assert.Equal(!byDefault ? "ON" : "OFF", toggle.StateText.Text);
        Assert.Equal(!byDefault ? 1 : 0, world.Prefs.GetInt(key, -1));
        // Shows the settings again and looks the switch up afresh, so the flipped value must
        // survive the screen being shown anew.
        world.Huds.ShowSingle<SettingsHudMediator>();
        Assert.Equal(!byDefault, Switch(world.View<SettingsHudView>(), name).IsOn);
    }

    [Fact]
    public void Fullscreen_and_the_window_sizes_are_asked_of_the_window_and_remembered()
    {
        using var world = new MenuWorld(width: 720, height: 1280);
        world.Open();
        var settings = OpenSettings(world);
        var application = world.Services.Application;

        world.Tap(settings.Fullscreen.Toggle);
        Assert.Equal(new WindowChange(Fullscreen: true), application.PendingWindowChange);
        // Clears the first request so that the next check sees only what the size button asks for.
        application.ClearWindowChange();

        Assert.Equal("720 × 1280", settings.WindowSizeText.Text);
        world.Tap(settings.WindowSizeButton);
        // Choosing a size also leaves fullscreen: the request carries false with 1280 by 720, and
        // the switch and its saved value go back to off.
        Assert.Equal(new WindowChange(false, 1280, 720), application.PendingWindowChange);
        Assert.Equal("1280 × 720", settings.WindowSizeText.Text);
        Assert.False(settings.Fullscreen.IsOn);
        Assert.Equal("1280x720", world.Prefs.GetString(GameOptions.WindowSizeKey));
        Assert.Equal(0, world.Prefs.GetInt(GameOptions.FullscreenKey));
    }

    [Fact]
    public void A_key_row_waits_for_the_next_key_binds_it_and_escape_gives_up()
    {
        using var world = new MenuWorld();
        var keys = new KeyPresses();
        // Key presses come from this object from the first frame on, so it is set before Open
        // starts stepping the loop.
        world.Loop.Input = keys;
        world.Open();
        var settings = OpenSettings(world);
        var moveUp = settings.KeyRows.Single(r => r.Action == PlayerAction.MoveUp);
        var focus = Engine.UI.EventSystem.Of(world.Scene).Focus;
        var options = world.Context.Get<GameOptions>();

        world.Tap(moveUp.Button);
        Assert.Equal(KeyBindingRow.Waiting, moveUp.KeysText.Text);
        // Focus handling is off while the row waits, so a key such as Up is bound instead of
        // moving the focus; it comes back once a key is taken.
        Assert.False(focus.Enabled);
        // F11 is not accepted as a binding, and the row goes on waiting.
        keys.Tap(Key.F11);
        world.Step(2);
        Assert.Equal(KeyBindingRow.Waiting, moveUp.KeysText.Text);
        keys.Tap(Key.Up);
        world.Step(2);
        Assert.Equal("UP", moveUp.KeysText.Text);
        Assert.True(focus.Enabled);
        // The new key replaces the whole binding: W and Up were both bound by default, and now Up
        // alone is.
        Assert.Equal([Key.Up], options.Keys.KeysOf(PlayerAction.MoveUp));

        world.Tap(moveUp.Button);
        // Escape ends the waiting without changing the binding, and the same press must not close
        // the settings.
        keys.Tap(Key.Escape);
        world.Step(2);
        Assert.Equal("UP", moveUp.KeysText.Text);
        Assert.True(settings.GameObject.ActiveSelf);

        world.Tap(settings.ResetKeysButton);
        Assert.Equal("W / UP", moveUp.KeysText.Text);
    }

    [Fact]
    public void Restore_purchases_shows_as_not_available_here()
    {
        using var world = new MenuWorld();
        world.Open();
        var settings = OpenSettings(world);

        Assert.False(settings.RestorePurchasesButton.IsInteractable());
        Assert.Contains(settings.RestorePurchasesButton.GameObject.GetComponentsInChildren<Engine.UI.Label>(), l => l.Text.Contains("Not available", StringComparison.Ordinal));
    }
}
