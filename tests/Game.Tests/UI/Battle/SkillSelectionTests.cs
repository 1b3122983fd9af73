/*
 * Checks the choice of skills that opens at a milestone: its offers, stars, rows of owned items
 * and the effect of a tap. Open builds the world for the offers a test wants and starts the skills
 * module; ReachMilestone then adds the one gem needed, which opens the choice and pauses the level
 * at once. A tap hands the item to the game, closes the choice and resumes. Slots hold weapons
 * first, then abilities, so the slot numbers in a test depend on how many weapons it offered.
 */
using Game.Ability;
using Game.Config;
using Game.Modules;
using Game.Tests.Battle.Combat;
using Game.Tests.Battle.Pickups;
using Game.Tests.Support;
using Game.UI.Hud;
using Game.Weapon;

namespace Game.Tests.UI.Battle;

public sealed class SkillSelectionTests : IDisposable
{
    private readonly GameConfig _config;
    private readonly WeaponConfig _quiet, _scatter, _orbit, _lance;
    /// <summary>
    /// Empty until Open is called, so a test must call Open before anything else, and Dispose
    /// relies on it too.
    /// </summary>
    private HudWorld _world = null!;

    public SkillSelectionTests()
    {
        // Each weapon starts from its own QuietWeapon call, because the helper changes the config
        // it is given.
        _quiet = Weapon(CombatWorld.QuietWeapon(), "weapon_blaster", bullets: 1);
        _scatter = Weapon(CombatWorld.QuietWeapon(), "weapon_scatter", bullets: 2, name: "Scatter");
        _orbit = Weapon(CombatWorld.QuietWeapon(), "weapon_orbit_blades", bullets: 1, name: "Orbit");
        _lance = Weapon(CombatWorld.QuietWeapon(), "weapon_plasma_lance", bullets: 1, name: "Lance");
        _config = TestConfigs.Config(weapons: [_quiet, _scatter, _orbit, _lance]);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Changes the passed config in place and returns that same object. Without a name, the name
    /// and label stay as they were.
    /// </summary>
    private static WeaponConfig Weapon(WeaponConfig weapon, string icon, int bullets, string? name = null)
    {
        if (name != null) weapon.Name = weapon.Label = name;
        weapon.Icon = icon;
        weapon.BulletsCount = bullets;
        return weapon;
    }

    /// <summary>
    /// Weapons and abilities are added before the skills module starts, and the level has one
    /// milestone of 1 gem. Must come before any use of View or ReachMilestone.
    /// </summary>
    private HudWorld Open(List<WeaponConfig> weapons, List<AbilityConfig> abilities, bool withWeapons = true)
    {
        var milestone = new SkillsInfo { ResourcesAmount = 1, WeaponConfigs = weapons, AbilityConfigs = abilities };
        _world = new HudWorld(PickupsWorld.Level(milestones: [milestone]), _config);
        if (withWeapons) _world.Pickups.Combat.AddWeapons();
        _world.Pickups.AddAbilities();
        _world.Pickups.Combat.Start(new SkillsModule());
        return _world;
    }

    private SkillSelectionHudView View => _world.View<SkillSelectionHudView>();

    /// <summary>
    /// Runs no frame; the tests expect the choice to be open as soon as this returns.
    /// </summary>
    private void ReachMilestone() => _world.LevelManager.AddResource(ResourceItemType.GemsGreen, 1);

    /// <summary>
    /// 1 means a lit star, 0 a dark one, and a value between them a star caught in its blink.
    /// </summary>
    private static float[] StarAlphas(SkillSelectionSlotView slot) => [.. slot.Stars.Select(s => s.Color.A)];

    [Fact]
    public void A_milestone_opens_the_choice_with_its_weapons_first_then_its_abilities_and_pauses_the_level()
    {
        Open([_scatter, _orbit], [TestAbilities.Magnet]);
        ReachMilestone();

        Assert.True(View.GameObject.ActiveInHierarchy);
        Assert.True(_world.LevelManager.IsPause);
        Assert.Equal(["Scatter", "Orbit", "Magnet"], View.Slots.Select(s => s.LabelText.Text));
        Assert.Equal(GameIcons.Get("weapon_scatter"), View.Slots[0].Icon.Sprite);
        // Weapons share one background and abilities have another, which tells the two kinds
        // apart.
        Assert.Same(View.Slots[0].IconBG.Sprite, View.Slots[1].IconBG.Sprite);
        Assert.NotSame(View.Slots[0].IconBG.Sprite, View.Slots[2].IconBG.Sprite);
    }

    [Fact]
    public void Offers_beyond_the_slots_are_dropped_and_every_weapon_offer_takes_a_serial()
    {
        // Four offers for three slots. Weapons go first, so Magnet is the one dropped.
        Open([_scatter, _orbit, _lance], [TestAbilities.Magnet]);
        // Falls back to the first serial number when none has been stored yet. The three weapon
        // offers must then move the counter on by 3.
        int serial = _world.Pickups.Prefs.GetInt(GameConstants.SerialNumberKey, GameConstants.FirstSerialNumber);

        ReachMilestone();

        Assert.Equal(["Scatter", "Orbit", "Lance"], View.Slots.Select(s => s.LabelText.Text));
        Assert.Equal(serial + 3, _world.Pickups.Prefs.GetInt(GameConstants.SerialNumberKey));
    }

    [Fact]
    public void A_weapon_carried_at_2_shows_3_stars_with_the_third_blinking_and_a_new_one_its_bullet_count()
    {
        Open([_scatter, _orbit], [TestAbilities.Magnet]);
        // Carrying Scatter with its 2 bullets makes the offer its next level, 3 stars. Orbit is
        // not carried and shows its own count, 1.
        _world.GameManager.FireWeaponSelected(new WeaponModel(_scatter, 1, 0));
        ReachMilestone();

        Assert.Equal([1f, 1f, 1f, 0f, 0f], StarAlphas(View.Slots[0]));
        Assert.Equal([1f, 0f, 0f, 0f, 0f], StarAlphas(View.Slots[1]));

        // Right after opening the blinking star is still fully lit; a quarter of a second later it
        // is partway through its fade. The stars already owned must stay at 1.
        _world.Seconds(0.25f);
        var carried = StarAlphas(View.Slots[0]);
        Assert.Equal([1f, 1f], carried[..2]);
        Assert.InRange(carried[2], 0.01f, 0.99f);
        Assert.InRange(StarAlphas(View.Slots[1])[0], 0.01f, 0.99f);
        Assert.Equal(0f, StarAlphas(View.Slots[1])[1]);
    }

    [Fact]
    public void A_level_beyond_the_stars_lights_them_all_without_a_blink()
    {
        Open([_scatter], [TestAbilities.Magnet, TestAbilities.EnergyDrink]);
        // Five levels are taken, so the next would be the sixth and there is no star for it to
        // blink on. With one weapon offered, Magnet is in slot 1.
        for (int i = 0; i < 5; i++) _world.GameManager.FireAbilitySelected(new AbilityModel(TestAbilities.Magnet));
        ReachMilestone();

        _world.Seconds(0.25f);
        Assert.Equal([1f, 1f, 1f, 1f, 1f], StarAlphas(View.Slots[1]));
    }

    [Fact]
    public void The_rows_below_show_the_weapons_and_abilities_taken_and_hide_the_rest()
    {
        Open([_scatter, _orbit], [TestAbilities.Magnet]);
        _world.GameManager.FireWeaponSelected(new WeaponModel(_orbit, 1, 0));
        _world.GameManager.FireAbilitySelected(new AbilityModel(TestAbilities.EnergyDrink));
        ReachMilestone();

        // The weapon given by AddWeapons counts too, so two weapon icons show, in the order they
        // were taken, against one ability icon.
        Assert.Equal([true, true, false, false, false, false], View.WeaponIcons.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal([GameIcons.Get("weapon_blaster"), GameIcons.Get("weapon_orbit_blades")], View.WeaponIcons.Take(2).Select(i => i.Sprite));
        Assert.Equal([true, false, false, false, false, false], View.AbilityIcons.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal(GameIcons.Get("ability_energy_drink"), View.AbilityIcons[0].Sprite);
    }

    [Fact]
    public void Tapping_a_weapon_hands_it_to_the_game_then_closes_the_choice_and_resumes()
    {
        Open([_scatter, _orbit], [TestAbilities.Magnet]);
        var chosen = new List<WeaponModel>();
        _world.GameManager.ON_WEAPON_SELECTED += chosen.Add;
        ReachMilestone();

        _world.Tap(View.Slots[1].Button);

        var weapon = Assert.Single(chosen);
        Assert.Equal(_orbit.Index, weapon.Index);
        // The starting weapon plus Orbit.
        Assert.Equal(2, _world.LevelManager.WeaponsMap.Count);
        Assert.False(View.GameObject.ActiveSelf);
        Assert.False(_world.LevelManager.IsPause);
        // Closing clears the sprites, so the next opening starts with empty rows.
        Assert.All(View.WeaponIcons, i => Assert.Null(i.Sprite));
    }

    [Fact]
    public void Tapping_an_ability_starts_it_and_a_later_milestone_offers_its_next_level()
    {
        Open([_scatter, _orbit], [TestAbilities.Magnet]);
        ReachMilestone();
        _world.Tap(View.Slots[2].Button);
        // Read straight after the tap, so the ability's 2 extra units must apply without a frame
        // in between.
        Assert.Equal(PickupsWorld.CollectDistance + 2f, _world.Pickups.Player.Model.GetAttribute(UnitAttributeType.CollectDistance));

        // One more gem reaches the milestone again. Magnet is now owned, so its offer shows two
        // stars, where the blinking second one is still fully lit.
        ReachMilestone();
        Assert.Equal([1f, 1f, 0f, 0f, 0f], StarAlphas(View.Slots[2]));
        Assert.True(_world.LevelManager.IsPause);
    }

    [Fact]
    public void A_slot_left_over_from_an_earlier_opening_reacts_to_no_press()
    {
        Open([_scatter, _orbit], [TestAbilities.Magnet]);
        ReachMilestone();
        _world.Tap(View.Slots[0].Button);

        // Leaves Scatter and Magnet as the offers, so slot 2, which held Magnet the first time,
        // now has none. Tapping it must neither take the old offer nor close the choice.
        _world.LevelManager.Model.WeaponConfigs.RemoveAt(1);
        ReachMilestone();
        _world.Tap(View.Slots[2].Button);

        Assert.True(View.GameObject.ActiveSelf);
        Assert.True(_world.LevelManager.IsPause);
    }
}
