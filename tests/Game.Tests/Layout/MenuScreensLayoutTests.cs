/*
 * Opens each menu screen in turn, in one window size per case, and collects the layout faults
 * found on it. The three pages are reached through the tab buttons, the dialogs through the
 * buttons a player would tap, so the order of the steps matters: each needs the screen the step
 * before left open. Faults are gathered in one list and asserted at the end, so a failing size
 * reports all its screens together.
 */
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Config;
using Game.Tests.Menu;
using Game.Tests.Support;
using Game.UI.Hud;

namespace Game.Tests.Layout;

/// <summary>Every menu screen laid out in windows of every size and shape: the pages with their bars, the
/// dialogs and the purchase status, each judged by <see cref="LayoutAudit"/>.</summary>
public sealed class MenuScreensLayoutTests
{
    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void Every_menu_screen_reads_and_reacts_in_the_window(int width, int height)
    {
        using var world = new MenuWorld(width: width, height: height);
        world.Open();
        // A rich player: long numbers in the bar and every item to show.
        var model = world.Menu.Model;
        (model.Cash, model.Gems, model.Energy) = (123_456_789, 98_765, 80);
        model.SetChanged();
        var page = world.Own((world.Weapon("Scatter Gun"), 3), (world.Cloth("Ranger Helm"), 1), (world.Cloth("Kevlar Vest"), 0),
            (world.Cloth("Combat Boots"), 0), (world.Weapon("Boomerang"), 0));
        world.Settle();
        var faults = new List<string>();
        var navigation = world.View<MenuButtonsHudView>();
        // The tab row has no view of its own here, so it is reached as the parent of the first tab
        // button. Both bars are audited along with each page.
        var bars = new[] { world.View<StatsHudView>().Transform, navigation.Buttons[0].Transform.Parent! };
        var tabs = navigation.Buttons;

        void Audit(string screen, params Transform[] roots) =>
            faults.AddRange(LayoutAudit.Faults(world.Scene, roots).Select(f => $"{screen}: {f}"));

        // The enum value indexes both the tab buttons and the page roots, so those two lists must
        // keep the order of MenuHudType.
        void Page(string screen, MenuHudType type)
        {
            world.Tap(tabs[(int)type].Button);
            world.Settle();
            Audit(screen, [navigation.Huds[(int)type], .. bars]);
            // The pages not chosen are checked too, by a separate rule for parked pages.
            faults.AddRange(LayoutAudit.Parked(world.Scene, navigation.Huds.Where((_, i) => i != (int)type)).Select(f => $"{screen}: {f}"));
        }

        Page("lobby", MenuHudType.Battle);
        Page("shop", MenuHudType.Shop);
        Page("equipment", MenuHudType.Equipment);

        // Needs the equipment page, which the last Page call left open.
        world.Tap(page.Slots[page.Slot("Scatter Gun", equipped: false)].Button);
        world.Settle();
        Audit("item", world.View<EquipmentPreviewHudView>().Transform);
        world.Tap(world.View<EquipmentPreviewHudView>().CloseButton);

        world.Tap(world.View<StatsHudView>().GameStats.AddEnergyButton);
        world.Settle();
        Audit("energy", world.View<PurchaseEnergyHudView>().Transform);
        world.Tap(world.View<PurchaseEnergyHudView>().CloseButon);

        // The settings button belongs to the lobby page, so the menu goes back there from the
        // equipment tab first.
        world.Tap(tabs[(int)MenuHudType.Battle].Button);
        world.Settle();
        world.Tap(world.View<BattleHudView>().SettingsButton);
        world.Settle();
        Audit("settings", world.View<SettingsHudView>().Transform);
        // The cheat panel is opened from the settings screen, which is therefore left open until
        // here.
        world.Tap(world.View<SettingsHudView>().CheatPanelButton);
        world.Settle();
        Audit("cheats", world.View<CheatPanelHudView>().Transform);

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
