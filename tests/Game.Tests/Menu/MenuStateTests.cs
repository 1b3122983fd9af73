/*
 * Checks what entering and leaving GameMenuState does to the screens, the scene objects and the
 * registered MenuManager. Tests drive it through the world's state manager, then look the services
 * up in the context again, because the world's properties resolve them on every read. A manager
 * that must be examined after its state has ended therefore has to be kept in a local first.
 */
using Game.Config;
using Game.Managers;
using Game.States;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class MenuStateTests
{
    [Fact]
    public void Later_launch_opens_the_six_menu_screens_and_registers_the_menu_manager()
    {
        using var world = new MenuWorld();
        world.Open();

        Assert.IsType<GameMenuState>(world.States.Current);
        Assert.NotNull(world.Menu.Player);
        Assert.True(world.Huds.IsShowed<MenuButtonsHudMediator>());
        Assert.True(world.Huds.IsShowed<StatsHudMediator>());
        Assert.True(world.Huds.IsShowed<ShopHudMediator>());
        Assert.True(world.Huds.IsShowed<EquipmentHudMediator>());
        Assert.True(world.Huds.IsShowed<BattleHudMediator>());
        Assert.True(world.Huds.IsShowed<PurchaseHudMediator>());
        Assert.True(world.GameView.MenuLight.ActiveSelf);
        Assert.False(world.GameView.LevelLight.ActiveSelf);
        Assert.False(world.GameView.BarsHolder.GameObject.ActiveSelf);
        Assert.True(world.GameView.PlayerView.GameObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_menu_closes_its_screens_and_unregisters_the_manager()
    {
        using var world = new MenuWorld();
        world.Open();
        var menu = world.Menu;

        world.States.SwitchToState(new GameMenuStateProbe());

        // The context signals a missing service by throwing, so this is how the unregistering
        // shows.
        Assert.Throws<KeyNotFoundException>(() => world.Context.Get<MenuManager>());
        Assert.False(world.Huds.IsShowed<BattleHudMediator>());
        Assert.False(world.Huds.IsShowed<MenuButtonsHudMediator>());
        // The view can still be found after its mediator is closed: closing deactivates the object
        // and leaves it in the view list.
        Assert.False(world.View<BattleHudView>().GameObject.ActiveSelf);
        Assert.False(world.GameView.PlayerView.GameObject.ActiveSelf);
        // The kept manager still holds its player after the menu has gone.
        Assert.NotNull(menu.Player);
    }

    [Fact]
    public void A_second_menu_visit_has_its_own_manager_and_the_first_ones_handlers_stay_silent()
    {
        using var world = new MenuWorld();
        world.Open();
        var first = world.Menu;
        int heard = 0;
        // The handler sits on the first manager only; a handler list shared between managers would
        // make the count 1 below.
        first.ON_MENU_BUTTON_CLICK += _ => heard++;

        // Switches from the menu straight to a new menu state, so the old one must leave before
        // the second manager can be read.
        world.States.SwitchToState(new GameMenuState());
        var second = world.Menu;
        second.FireMenuButtonClick(MenuHudType.Shop);

        Assert.NotSame(first, second);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Raising_the_menu_events_without_handlers_does_nothing()
    {
        using var world = new MenuWorld();
        world.Open();
        var manager = new MenuManager(world.Config);

        manager.FireMenuButtonClick(MenuHudType.Equipment);
        // The fresh manager has no subscribers, so the model is borrowed from the running menu.
        // The cast gives null for another model type, and the throw stops the test there instead
        // of firing with null.
        manager.FireEquip(world.Menu.CreateInventoryModel(InventoryCategory.Weapon, world.Config.WeaponMap[0], serial: 5, level: 0) as Game.Equipment.EquipmentModel
            ?? throw new InvalidOperationException("no weapon model"));
    }

    /// <summary>A state with nothing in it, to leave the menu without starting a battle.</summary>
    private sealed class GameMenuStateProbe : GameState
    {
        public override void Initialize() { }

        public override void Dispose() { }
    }
}
