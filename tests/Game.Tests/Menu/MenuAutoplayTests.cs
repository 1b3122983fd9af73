/*
 * Lets the built-in player run the menu and checks when it starts a battle and what that costs.
 * The worlds are made with autoplay on, so the tests tap nothing: they set the energy or the page,
 * run the world until the expected state is current, and read the saved energy. Each wait has a
 * time limit, so a player that gets stuck fails the test.
 */
using Game.Autoplay;
using Game.Domain;
using Game.States;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class MenuAutoplayTests
{
    [Fact]
    public void The_built_in_player_starts_a_battle_from_the_lobby_when_the_energy_pays_for_it()
    {
        using var world = new MenuWorld(autoplay: true);
        world.Open();
        var player = world.Scene.FindComponent<AutoPlayer>()!;

        Assert.True(world.RunUntil(() => world.States.Current is GamePlayState, 5f));
        Assert.Equal(1, player.BattlesStarted);
        Assert.Equal(world.Config.DefaultEnergy - BattleHudMediator.StartLevelPrice, GameModel.Load(world.Config).Energy);
    }

    [Fact]
    public void Without_the_energy_it_waits_in_the_menu_for_the_restore()
    {
        using var world = new MenuWorld(autoplay: true);
        world.Open();
        // The bar is hidden while the energy is set and shown again afterwards, so its restore
        // starts from one point below the price.
        world.Huds.HideAdditional<StatsHudMediator>();
        world.Menu.Model.Energy = BattleHudMediator.StartLevelPrice - 1;
        world.Menu.Model.Save();
        world.Huds.ShowAdditional<StatsHudMediator>();

        world.Step(120);
        Assert.IsType<GameMenuState>(world.States.Current);

        // One restored point is enough, so the wait is one interval plus 5 s. The battle then
        // spends all of it, which leaves 0.
        Assert.True(world.RunUntil(() => world.States.Current is GamePlayState, world.Config.EnergyRestoreInterval + 5f));
        Assert.Equal(0, GameModel.Load(world.Config).Energy);
    }

    [Fact]
    public void A_battle_from_the_lobby_ends_back_in_a_new_menu_with_the_energy_spent()
    {
        using var world = new MenuWorld(autoplay: true);
        world.Open();
        var firstMenu = world.Menu;
        var player = world.Scene.FindComponent<AutoPlayer>()!;
        Assert.True(world.RunUntil(() => world.States.Current is GamePlayState, 5f));
        // Read right after the start, because energy may be restored during the battle and the
        // later value could be higher.
        int afterStart = GameModel.Load(world.Config).Energy;

        Assert.True(world.RunUntil(() => world.States.Current is GameMenuState, 600f), "the battle did not come back to the menu");

        Assert.Equal(1, player.ResultsConfirmed);
        // Coming back builds a new menu, so a menu or model reference kept from before the battle
        // is out of date.
        Assert.NotSame(firstMenu, world.Menu);
        Assert.Equal(world.Config.DefaultEnergy - BattleHudMediator.StartLevelPrice, afterStart);
        Assert.True(world.Menu.Model.Energy >= afterStart, "energy restores during the battle's time, it is never spent twice");
    }

    [Fact]
    public void From_another_page_it_goes_back_to_the_battle_page_first()
    {
        using var world = new MenuWorld(autoplay: true);
        world.Open();
        // Moves to the shop before the player acts, so it has to return to the battle page by
        // itself within the 5 s.
        world.Menu.FireMenuButtonClick(Game.Config.MenuHudType.Shop);

        Assert.True(world.RunUntil(() => world.States.Current is GamePlayState, 5f));
    }
}
