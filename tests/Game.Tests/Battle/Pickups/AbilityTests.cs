/*
 * Checks what choosing an ability does to the player and to the list of running abilities. Choose
 * raises the game manager's event, and the abilities module reacts by starting a controller in
 * LevelManager.Abilities or by upgrading the one of the same type. The effects are then read from
 * the player's attributes, at once for the magnet and after simulated seconds for the energy
 * drink. xUnit builds a new instance of the class for each test, so no world, player or list is
 * shared between tests.
 */
using Game.Ability;
using Game.Config;
using Game.Tests.Support;

namespace Game.Tests.Battle.Pickups;

public sealed class AbilityTests : IDisposable
{
    private readonly PickupsWorld _world = new();
    private readonly Game.Modules.AbilitiesModule _module;

    /// <summary>
    /// The module has to exist before a test calls Choose, which only raises an event and does
    /// nothing without a listener.
    /// </summary>
    public AbilityTests() => _module = _world.AddAbilities();

    public void Dispose() => _world.Dispose();

    private Game.Player.PlayerModel Player => _world.Player.Model;

    /// <summary>
    /// Count is the level the ability starts at when it is first chosen, and value is what one
    /// level is worth.
    /// </summary>
    private static AbilityModel Model(AbilityType type, UnitAttributeType attribute, float value, int count = 1) =>
        new(new AbilityConfig { Name = type.ToString(), Type = type, Label = type.ToString(), Icon = "icon", Count = count, AttributeInfo = new(attribute, value) });

    private static AbilityModel Magnet(int count = 1, float value = 2f) => Model(AbilityType.Magnet, UnitAttributeType.CollectDistance, value, count);

    private static AbilityModel EnergyDrink(float value = 10f) => Model(AbilityType.EnergyDrink, UnitAttributeType.HealthRecovery, value);

    private void Choose(AbilityModel model) => _world.Combat.GameManager.FireAbilitySelected(model);

    [Fact]
    public void The_magnet_adds_its_value_when_chosen_and_again_on_each_further_choice()
    {
        var updates = new List<UnitAttributeType>();
        _world.Combat.LevelManager.ON_ATTRIBUTE_UPDATED += updates.Add;

        Choose(Magnet());
        Assert.Equal(PickupsWorld.CollectDistance + 2f, Player.GetAttribute(UnitAttributeType.CollectDistance));
        Choose(Magnet());
        Assert.Equal(PickupsWorld.CollectDistance + 4f, Player.GetAttribute(UnitAttributeType.CollectDistance));

        // The second choice raised the level of the running controller to 2 and added no second
        // one, yet the attribute update was announced for each choice.
        var running = Assert.Single(_world.Combat.LevelManager.Abilities);
        Assert.IsType<MagnetAbilityController>(running);
        Assert.Equal(2, running.Model.Count);
        Assert.Equal([UnitAttributeType.CollectDistance, UnitAttributeType.CollectDistance], updates);
    }

    [Fact]
    public void A_first_choice_applies_its_configured_starting_level_at_once()
    {
        // Three levels at 1.5 each give 4.5 on top of the base distance.
        Choose(Magnet(count: 3, value: 1.5f));
        Assert.Equal(PickupsWorld.CollectDistance + 4.5f, Player.GetAttribute(UnitAttributeType.CollectDistance));
    }

    [Fact]
    public void An_upgrade_at_level_5_stays_at_5_but_still_adds_the_bonus()
    {
        // The first choice adds 5 levels of 1. The second cannot raise the level but still adds 1,
        // so the bonus is 6 while Count stays 5.
        Choose(Magnet(count: 5, value: 1f));
        Choose(Magnet(count: 5, value: 1f));
        Assert.Equal(5, _world.Combat.LevelManager.Abilities[0].Model.Count);
        Assert.Equal(PickupsWorld.CollectDistance + 6f, Player.GetAttribute(UnitAttributeType.CollectDistance));
    }

    [Fact]
    public void A_seventh_different_ability_is_refused_with_a_log_line()
    {
        var abilities = _world.Combat.LevelManager.Abilities;
        // Fills the list directly instead of through Choose. The cast types must differ from
        // Magnet, or the choice below would upgrade an entry instead of meeting the limit.
        for (int i = 0; i < GameConstants.SkillsMax; i++)
            abilities.Add(new AbilityController(Model((AbilityType)(10 + i), UnitAttributeType.Attack, 1f)));

        Choose(Magnet());

        Assert.Equal(GameConstants.SkillsMax, abilities.Count);
        Assert.Equal(PickupsWorld.CollectDistance, Player.GetAttribute(UnitAttributeType.CollectDistance));
        Assert.Contains(_world.Log, l => l.Message == "Abilities limit reached!");
    }

    [Fact]
    public void An_ability_already_running_is_upgraded_even_when_the_limit_is_reached()
    {
        var abilities = _world.Combat.LevelManager.Abilities;
        Choose(Magnet());
        // Starts at 1 because the magnet already holds the first place, so the list ends up
        // exactly full. The lookup for a running ability must therefore come before the limit
        // check.
        for (int i = 1; i < GameConstants.SkillsMax; i++)
            abilities.Add(new AbilityController(Model((AbilityType)(10 + i), UnitAttributeType.Attack, 1f)));

        Choose(Magnet());
        Assert.Equal(2, abilities[0].Model.Count);
    }

    [Fact]
    public void The_energy_drink_heals_a_share_of_nominal_health_every_5_seconds_up_to_full()
    {
        Player.UpdateNominalHealth(200f);
        // Ten percent of 200 is 20, which would take 195 to 215, so this starting value makes the
        // heal run into the cap of 200.
        Player.SetAttribute(UnitAttributeType.Health, 195f);
        Choose(EnergyDrink(value: 10f));
        // Added after the health is set up and the drink is chosen, so it counts only the changes
        // made by healing.
        var observer = new CountingObserver();
        Player.AddObserver(observer);

        _world.Seconds(4.9f);
        Assert.Equal(195f, Player.GetAttribute(UnitAttributeType.Health));
        _world.Seconds(0.2f);
        Assert.Equal(200f, Player.GetAttribute(UnitAttributeType.Health));
        Assert.Equal(1, observer.Count);

        // This passes the second interval, at about 10 seconds, with health already full. The
        // observer count stays at 1, so a heal that changes nothing must not notify.
        _world.Seconds(5.1f);
        Assert.Equal(200f, Player.GetAttribute(UnitAttributeType.Health));
        Assert.Equal(1, observer.Count);
    }

    [Fact]
    public void The_energy_drink_heals_by_its_level_share_each_time()
    {
        Player.UpdateNominalHealth(100f);
        Player.SetAttribute(UnitAttributeType.Health, 50f);
        Choose(EnergyDrink(value: 4f));
        // The second choice makes it level 2, so each heal is 2 times 4 percent of 100, or 8: from
        // 50 to 58 and then to 66.
        Choose(EnergyDrink(value: 4f));

        _world.Seconds(5.05f);
        Assert.Equal(58f, Player.GetAttribute(UnitAttributeType.Health), 3);
        _world.Seconds(5.05f);
        Assert.Equal(66f, Player.GetAttribute(UnitAttributeType.Health), 3);
    }

    [Fact]
    public void While_paused_the_energy_drink_neither_heals_nor_counts_the_interval()
    {
        Player.UpdateNominalHealth(100f);
        Player.SetAttribute(UnitAttributeType.Health, 50f);
        Choose(EnergyDrink(value: 10f));

        // Only the time outside the pause adds up: 3 + 1.9 = 4.9 seconds is still short of the
        // interval, and 0.2 more passes it. The 10 paused seconds would have covered two
        // intervals.
        _world.Seconds(3f);
        _world.Combat.LevelManager.Pause();
        _world.Seconds(10f);
        Assert.Equal(50f, Player.GetAttribute(UnitAttributeType.Health));

        _world.Combat.LevelManager.Unpause();
        _world.Seconds(1.9f);
        Assert.Equal(50f, Player.GetAttribute(UnitAttributeType.Health));
        _world.Seconds(0.2f);
        Assert.Equal(60f, Player.GetAttribute(UnitAttributeType.Health));
    }

    [Fact]
    public void An_energy_drink_chosen_during_a_pause_counts_its_interval_only_once_the_pause_ends()
    {
        Player.UpdateNominalHealth(100f);
        Player.SetAttribute(UnitAttributeType.Health, 50f);
        // The pause comes before the choice, so the controller starts its life paused and its
        // whole 5 seconds must run after Unpause.
        _world.Combat.LevelManager.Pause();
        Choose(EnergyDrink(value: 10f));

        _world.Seconds(10f);
        Assert.Equal(50f, Player.GetAttribute(UnitAttributeType.Health));

        _world.Combat.LevelManager.Unpause();
        _world.Seconds(4.9f);
        Assert.Equal(50f, Player.GetAttribute(UnitAttributeType.Health));
        _world.Seconds(0.2f);
        Assert.Equal(60f, Player.GetAttribute(UnitAttributeType.Health));
    }

    [Fact]
    public void Disposing_the_module_ends_every_ability_and_empties_the_list()
    {
        Choose(EnergyDrink());
        _module.Dispose();

        Assert.Empty(_world.Combat.LevelManager.Abilities);
    }
}
