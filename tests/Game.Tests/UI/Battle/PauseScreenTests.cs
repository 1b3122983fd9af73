/*
 * Checks pausing from the overlay button, the Escape key and loss of window focus, and the ways
 * out through Continue, Home and the leave confirmation. Tests show the overlay first, then act
 * through HudWorld's taps or a scripted input source put into the loop. They compare three things
 * that must agree: which views are active, whether the level is paused, and which application
 * state is current. Key and focus tests need frames to run after each input, while button taps are
 * checked at once.
 */
using Engine.Audio;
using Engine.Input;
using Game.Ability;
using Game.Audio;
using Game.Config;
using Game.States;
using Game.Tests.Battle.Pickups;
using Game.Tests.Support;
using Game.UI.Hud;
using Game.Weapon;

namespace Game.Tests.UI.Battle;

/// <summary>Pausing a battle from its overlay, and leaving it or going on from there.</summary>
public sealed class PauseScreenTests : IDisposable
{
    private readonly HudWorld _world = new(PickupsWorld.Level(duration: 100f, bossSpawnDelay: 90,
        milestones: [new SkillsInfo { ResourcesAmount = 4 }]));

    public void Dispose() => _world.Dispose();

    private GamePlayHudView Overlay => _world.View<GamePlayHudView>();

    private PauseHudView Pause => _world.View<PauseHudView>();

    private LeaveGameplayHudView Leave => _world.View<LeaveGameplayHudView>();

    [Fact]
    public void The_pause_button_pauses_and_lists_the_weapons_and_abilities_taken()
    {
        // Gives the weapon already in the config an icon, since AddWeapons makes it the first
        // entry of the list checked below.
        _world.Pickups.Combat.Config.WeaponMap[0].Icon = "weapon_blaster";
        _world.Pickups.Combat.AddWeapons();
        _world.Pickups.AddAbilities();
        var second = TestConfigs.Weapon("Second", (1000f, 1f, 0));
        second.Icon = "weapon_scatter";
        second.Index = 99;
        // Count 3 is what lights three stars in the second weapon slot; the ability below has
        // Count 2 and lights two.
        _world.GameManager.FireWeaponSelected(new WeaponModel(second, 1, 0) { Count = 3 });
        _world.GameManager.FireAbilitySelected(new AbilityModel(new AbilityConfig
        {
            Name = "Magnet",
            Type = AbilityType.Magnet,
            Icon = "ability_magnet",
            Count = 2,
            AttributeInfo = new(UnitAttributeType.CollectDistance, 1f),
        }));
        _world.Level.Hearts = 2;
        _world.Level.EnemiesKilled = 31;
        _world.Level.CollectedResourcesMap[ResourceItemType.Cash] = 4321;
        _world.Huds.ShowAdditional<GamePlayHudMediator>();

        _world.Tap(Overlay.PauseButton);

        Assert.True(Pause.GameObject.ActiveSelf);
        Assert.True(_world.LevelManager.IsPause);
        Assert.Equal(("2", "31", "4321"), (Pause.HeartsText.Text, Pause.EnemiesKilledText.Text, Pause.CashText.Text));
        // The starting weapon and "Second" fill two of the six slots; the icons of the other four
        // must be hidden.
        Assert.Equal([true, true, false, false, false, false], Pause.WeaponSlots.Select(s => s.Icon.GameObject.ActiveSelf));
        Assert.Equal(GameIcons.Get("weapon_scatter"), Pause.WeaponSlots[1].Icon.Sprite);
        Assert.Equal([1f, 1f, 1f, 0f, 0f], Pause.WeaponSlots[1].Stars.Select(s => s.Color.A));
        // Stars in unused slots are turned invisible by alpha, so hiding the icon alone would not
        // be enough.
        Assert.All(Pause.WeaponSlots.Skip(2), slot => Assert.All(slot.Stars, s => Assert.Equal(0f, s.Color.A)));
        Assert.Equal([1f, 1f, 0f, 0f, 0f], Pause.AbilitySlots[0].Stars.Select(s => s.Color.A));
        Assert.False(Pause.AbilitySlots[1].Icon.GameObject.ActiveSelf);
    }

    [Fact]
    public void Pausing_twice_opens_two_screens_on_one_view_and_continue_closes_both()
    {
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        var pauses = new List<bool>();
        // Subscribed before the first tap so that the list also holds the first pause.
        _world.LevelManager.ON_PAUSE += pauses.Add;
        _world.Tap(Overlay.PauseButton);
        // Opens a second mediator while the first is still up. Both use the one PauseHudView in
        // the scene.
        _world.Huds.ShowAdditional<PauseHudMediator>();

        _world.Tap(Pause.ContinueButton);

        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.False(_world.Huds.IsShowed<PauseHudMediator>());
        // Two openings report true twice, and the single tap on Continue reaches both mediators,
        // so false also comes twice. The counts must match for the level to run again.
        Assert.Equal([true, true, false, false], pauses);
        // Closing has to release the slot models, so the shared view keeps nothing from this
        // pause.
        Assert.All(Pause.WeaponSlots, slot => Assert.Null(slot.Model));
    }

    [Fact]
    public void The_music_is_ducked_under_the_pause_screen_until_it_closes()
    {
        var sounds = _world.Pickups.Combat.Sounds;
        var mixer = sounds.Mixer;
        _world.Huds.ShowAdditional<GamePlayHudMediator>();

        _world.Tap(Overlay.PauseButton);
        // The mixer is read after half a second of frames, by which time its level must equal the
        // target exactly.
        _world.Seconds(0.5f);
        Assert.Equal((MusicDuck.Pause, sounds.Config.PauseDuck), (sounds.Ducks, mixer.GetDuck(AudioBus.Music)));

        _world.Tap(Pause.ContinueButton);
        _world.Seconds(0.5f);
        Assert.Equal((MusicDuck.None, 1f), (sounds.Ducks, mixer.GetDuck(AudioBus.Music)));
    }

    [Fact]
    public void Home_asks_to_leave_over_the_paused_battle_and_continue_resumes_without_the_pause_screen()
    {
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        _world.Tap(Overlay.PauseButton);
        _world.Tap(Pause.HomeButton);

        Assert.True(Leave.GameObject.ActiveSelf);
        Assert.True(Pause.GameObject.ActiveSelf);
        Assert.True(_world.LevelManager.IsPause);

        // Continue on the confirmation closes the pause screen beneath it too, so one tap leads
        // straight back into the battle.
        _world.Tap(Leave.ContinueButton);
        Assert.False(Leave.GameObject.ActiveSelf);
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);
        Assert.IsNotType<GameMenuState>(_world.States.Current);
    }

    [Fact]
    public void Leaving_returns_to_the_menu_with_nothing_saved()
    {
        _world.Level.CollectedResourcesMap[ResourceItemType.Cash] = 50;
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        _world.Tap(Overlay.PauseButton);
        _world.Tap(Pause.HomeButton);
        // Taken after 50 cash was put into the level and before leaving. If leaving stored that
        // cash, the text compared at the end would differ.
        string saved = _world.Pickups.Prefs.GetString(GameConstants.GameModelKey);

        _world.Tap(Leave.LeaveButton);

        Assert.IsType<GameMenuState>(_world.States.Current);
        Assert.False(Leave.GameObject.ActiveSelf);
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);
        Assert.Equal(saved, _world.Pickups.Prefs.GetString(GameConstants.GameModelKey));
        Assert.Contains(_world.Pickups.Log, l => l.Message == "Change state Game.States.GameMenuState");
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_over_the_leave_confirmation_answers_continue()
    {
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        var keys = Keys();

        Escape(keys);
        Assert.True(Pause.GameObject.ActiveSelf);
        Assert.True(_world.LevelManager.IsPause);

        Escape(keys);
        Assert.False(_world.Huds.IsShowed<PauseHudMediator>());
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);

        // Reopens the pause screen so that Home can put the confirmation over it. The next Escape
        // then goes to the confirmation and means Continue: both views close and the menu is not
        // entered.
        Escape(keys);
        _world.Tap(Pause.HomeButton);
        Escape(keys);
        Assert.False(Leave.GameObject.ActiveSelf);
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);
        Assert.IsNotType<GameMenuState>(_world.States.Current);
    }

    [Fact]
    public void Escape_opens_no_pause_screen_while_the_level_is_paused_otherwise_or_over()
    {
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        var keys = Keys();

        // Pauses the level directly, with no pause screen. Escape must neither open one nor lift
        // this pause.
        _world.LevelManager.Pause();
        Escape(keys);
        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.True(_world.LevelManager.IsPause);

        // Lifts the pause first, so that the ended level is the reason left for Escape to be
        // ignored.
        _world.LevelManager.Unpause();
        _world.LevelManager.FireLevelEnd(false);
        Escape(keys);
        Assert.False(Pause.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The cases are: option on and nothing covering, which pauses at once; option off, which never
    /// pauses; and option on while covered, which pauses only after the cover is lifted.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void The_window_without_the_focus_pauses_a_running_battle_unless_turned_off(bool pauseOnFocusLoss, bool coveredWhenLost, bool pauses)
    {
        _world.Pickups.Combat.Options.PauseOnFocusLoss = pauseOnFocusLoss;
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        var focus = new Focus();
        _world.Pickups.Combat.Loop.Input = focus;
        // An advertisement covering the battle holds it still without the pause screen.
        if (coveredWhenLost) _world.LevelManager.SetCovered(true);

        focus.Has = false;
        _world.Frame(2);
        // For the covered case this expects false although pauses is true, because the screen has
        // to wait until the cover is gone.
        Assert.Equal(pauses && !coveredWhenLost, Pause.GameObject.ActiveSelf);

        // Once the advertisement closes, a player still away finds the battle waiting.
        _world.LevelManager.SetCovered(false);
        // Focus is still missing here and no new loss is reported. The pause must come from the
        // lasting state, not from the moment the focus went.
        _world.Frame(2);
        Assert.Equal(pauses, Pause.GameObject.ActiveSelf);
        Assert.Equal(pauses, _world.LevelManager.IsPause);
    }

    [Fact]
    public void Back_in_focus_the_pause_screen_stays_until_the_player_continues()
    {
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        var focus = new Focus();
        _world.Pickups.Combat.Loop.Input = focus;
        focus.Has = false;
        _world.Frame(2);

        // Getting the focus back must not resume by itself; the two frames give it the chance to,
        // and the screen must still be open.
        focus.Has = true;
        _world.Frame(2);
        Assert.True(Pause.GameObject.ActiveSelf);
        _world.Tap(Pause.ContinueButton);
        _world.Frame(2);

        Assert.False(Pause.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);
    }

    /// <summary>
    /// Reports the window focus on each poll from a flag the test flips. It starts as focused, so
    /// installing it changes nothing by itself.
    /// </summary>
    private sealed class Focus : IInputSource
    {
        public bool Has = true;

        public void Poll(InputSnapshot snapshot, int frame) => snapshot.SetFocus(Has);
    }

    /// <summary>
    /// Installs the key source in the loop and returns it. A test has to call this before Escape,
    /// or the queued key is never polled.
    /// </summary>
    private KeyTaps Keys()
    {
        var keys = new KeyTaps();
        _world.Pickups.Combat.Loop.Input = keys;
        return keys;
    }

    /// <summary>Escape goes down for one frame and comes up in the next.</summary>
    private void Escape(KeyTaps keys)
    {
        // The first frame's poll presses the key and the second one's releases it, so the key is
        // up again for the next call.
        keys.Next = Key.Escape;
        _world.Frame(2);
    }

    /// <summary>
    /// Turns one queued key into a press on the next poll and a release on the poll after it.
    /// </summary>
    private sealed class KeyTaps : IInputSource
    {
        public Key? Next;
        private Key? _held;

        public void Poll(InputSnapshot snapshot, int frame)
        {
            // The release comes before Next is taken over. With Escape queued, poll one sets it
            // down and remembers it in _held; poll two sets it up, finds Next null and leaves
            // _held empty.
            if (_held is { } held) snapshot.SetKey(held, false);
            _held = Next;
            Next = null;
            if (_held is { } key) snapshot.SetKey(key, true);
        }
    }
}
