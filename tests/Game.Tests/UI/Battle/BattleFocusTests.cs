/*
 * Drives the battle's screens with keys and gamepad buttons and checks which control holds the
 * focus, which screen is open and which application state results. The constructor builds a
 * HudWorld whose one milestone offers two weapons and an ability, swaps in a scripted input
 * source, and starts the skills module so that a milestone opens the choice. A test then taps
 * through Press, which also runs the frames that handle the tap, and reads the scene's focus
 * navigator.
 */
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Ability;
using Game.Config;
using Game.Modules;
using Game.States;
using Game.Tests.Battle.Combat;
using Game.Tests.Battle.Pickups;
using Game.Tests.Support;
using Game.UI.Hud;

namespace Game.Tests.UI.Battle;

/// <summary>The battle's screens with the keyboard and the gamepad: the skill choice, the pause screen and the
/// results, each opening with the focus on its main control.</summary>
public sealed class BattleFocusTests : IDisposable
{
    private readonly WeaponConfig _scatter, _orbit;
    private readonly HudWorld _world;
    private readonly KeyPresses _keys = new();

    public BattleFocusTests()
    {
        // The indices 10 and 11 keep the two offers apart, so a test can tell by index which of
        // them was taken.
        _scatter = Weapon("Scatter", 10);
        _orbit = Weapon("Orbit", 11);
        // One resource is enough to reach the milestone. Weapons are offered before abilities, so
        // the slots read Scatter, Orbit, Magnet.
        var milestone = new SkillsInfo { ResourcesAmount = 1, WeaponConfigs = [_scatter, _orbit], AbilityConfigs = [TestAbilities.Magnet] };
        _world = new HudWorld(PickupsWorld.Level(milestones: [milestone]), TestConfigs.Config(weapons: [CombatWorld.QuietWeapon(), _scatter, _orbit]));
        // Replaces the loop's input before any frame has run here, so the frames below already
        // read the scripted keys.
        _world.Pickups.Combat.Loop.Input = _keys;
        _world.Pickups.Combat.AddWeapons();
        _world.Pickups.AddAbilities();
        _world.Pickups.Combat.Start(new SkillsModule());
        _world.Huds.ShowAdditional<GamePlayHudMediator>();
        _world.Frame();
    }

    public void Dispose() => _world.Dispose();

    private FocusNavigator Focus => EventSystem.Of(_world.Pickups.Scene).Focus;

    private static WeaponConfig Weapon(string name, int index)
    {
        var weapon = CombatWorld.QuietWeapon();
        weapon.Name = weapon.Label = name;
        weapon.Index = index;
        return weapon;
    }

    /// <summary>
    /// Two frames run after the tap, so that the asserts after a press see the screens and the
    /// focus as the key left them.
    /// </summary>
    private void Press(Key key)
    {
        _keys.Tap(key);
        _world.Frame(2);
    }

    private void Press(GamepadButton button)
    {
        _keys.Tap(button);
        _world.Frame(2);
    }

    private SkillSelectionHudView Choice => _world.View<SkillSelectionHudView>();

    /// <summary>
    /// A single green gem meets the milestone amount of 1. The frame after it runs before the tests
    /// read the focus or send a key.
    /// </summary>
    private void ReachMilestone()
    {
        _world.LevelManager.AddResource(ResourceItemType.GemsGreen, 1);
        _world.Frame();
    }

    [Fact]
    public void The_skill_choice_opens_on_its_first_offer_and_enter_takes_the_focused_one()
    {
        ReachMilestone();
        Assert.Same(Choice.Slots[0].Button, Focus.Focused);

        Focus.HighlightVisible = true;
        Press(Key.Down);
        Assert.Same(Choice.Slots[1].Button, Focus.Focused);
        Press(Key.Enter);

        Assert.False(Choice.GameObject.ActiveSelf);
        // Focus started on slot 0 (Scatter) and Down moved it to slot 1, so Enter has to hand over
        // Orbit, index 11.
        Assert.Contains(_world.LevelManager.WeaponsMap.Keys, w => w.Model.Index == _orbit.Index);
        Assert.False(_world.LevelManager.IsPause);
    }

    [Theory]
    [InlineData(Key.Digit3)]
    [InlineData(Key.Keypad3)]
    public void Digit_three_takes_the_third_offer(Key key)
    {
        ReachMilestone();

        Press(key);

        Assert.False(Choice.GameObject.ActiveSelf);
        // The third slot is Magnet because the two weapons fill the first two; the digit picks it
        // without moving the focus there first.
        Assert.Contains(_world.LevelManager.Abilities, a => a.Model.Type == AbilityType.Magnet);
    }

    [Fact]
    public void Back_does_not_close_the_skill_choice_nor_pause_over_it()
    {
        ReachMilestone();

        Press(Key.Escape);
        // In a running battle both Escape and Start open the pause screen, as the tests below
        // show, so both are tried against the open choice.
        Press(GamepadButton.Start);

        Assert.True(Choice.GameObject.ActiveSelf);
        Assert.False(_world.View<PauseHudView>().GameObject.ActiveSelf);
    }

    [Fact]
    public void The_gamepads_start_pauses_and_resumes_and_its_b_resumes_from_the_focused_continue()
    {
        var pause = _world.View<PauseHudView>();
        Press(GamepadButton.Start);
        Assert.True(pause.GameObject.ActiveSelf);
        Assert.Same(pause.ContinueButton, Focus.Focused);

        // The same button works as a toggle: the first press opened the screen and this one must
        // close it and unpause the level.
        Press(GamepadButton.Start);
        Assert.False(pause.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);

        Press(Key.P);
        Assert.True(pause.GameObject.ActiveSelf);
        Press(GamepadButton.East);
        Assert.False(pause.GameObject.ActiveSelf);
    }

    [Fact]
    public void Pause_home_and_leave_are_reached_by_keys_alone()
    {
        var pause = _world.View<PauseHudView>();
        Press(Key.Escape);
        Focus.HighlightVisible = true;
        // The pause screen opens with Continue focused, so Home is one step to the left.
        Press(Key.Left);
        Assert.Same(pause.HomeButton, Focus.Focused);
        Press(Key.Space);

        var leave = _world.View<LeaveGameplayHudView>();
        Assert.True(leave.GameObject.ActiveSelf);
        Assert.Same(leave.ContinueButton, Focus.Focused);
        // The confirmation also opens on its Continue button. Without this step to the side, Enter
        // would resume the battle instead of leaving it.
        Press(Key.Left);
        Press(Key.Enter);
        Assert.IsType<GameMenuState>(_world.States.Current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_result_screen_opens_on_its_confirm_button_which_enter_presses(bool won)
    {
        if (won) _world.Huds.ShowSingle<VictoryHudMediator>();
        else _world.Huds.ShowSingle<DefeatHudMediator>();
        _world.Frame();
        // Declaring the common base type is what lets the conditional mix the two view types.
        ResultHudView view = won ? _world.View<VictoryHudView>() : _world.View<DefeatHudView>();
        Assert.Same(view.ConfirmButton, Focus.Focused);

        Press(Key.Enter);

        Assert.IsType<GameMenuState>(_world.States.Current);
    }
}
