/*
 * Covers the menu's bottom bar: which page is on screen, how the buttons share the width, which
 * pages are locked and which previews are drawn. Pages lie side by side, one screen width apart,
 * and the selected one has an X of zero, so most tests read AnchoredPosition.X to learn what is
 * selected. Selection is driven by taps, by MenuManager's click event, or directly on the
 * mediator. Page positions are read right after a tap, while the buttons' looks are read after
 * Settle because they are tweened.
 */
using System.Numerics;
using Engine.UI;
using Game.Config;
using Game.UI.Hud;

namespace Game.Tests.Menu;

public sealed class NavigationBarTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void Selecting_a_page_puts_every_page_its_screen_widths_away(int width, int height)
    {
        using var world = new MenuWorld(width: width, height: height);
        world.Open();
        // Reopening is how the test gets hold of the mediator, whose SetWindowPositions it calls
        // directly.
        var bar = world.Reopen<MenuButtonsHudMediator>();
        var pages = world.View<MenuButtonsHudView>().Huds;
        // Anchored positions are in interface units, so the window's pixels are divided by the
        // canvas scale to get one screen width.
        float screen = width / world.GameView.InterfaceRoot.ScaleFactor;

        bar.SetWindowPositions(3);

        Assert.Equal(5, pages.Length);
        // With page 3 selected, page 0 belongs three widths to the left, page 2 one to the left
        // and page 4 one to the right.
        for (int i = 0; i < pages.Length; i++)
            Assert.Equal((i - 3) * screen, pages[i].AnchoredPosition.X, 2);
        // The selected page must be at exactly zero, without the two-decimal rounding allowed
        // above.
        Assert.Equal(0f, pages[3].AnchoredPosition.X);
    }

    /// <summary>The previews draw only while the interface shows their pictures: the page away and the
    /// closed screen show nothing, so their cameras need not draw.</summary>
    [Fact]
    public void Only_the_preview_of_the_page_on_screen_is_shown()
    {
        using var world = new MenuWorld();
        world.Open();
        world.Settle();
        var shown = CanvasSystem.Of(world.Scene).DrawList;
        var lobby = world.View<BattleHudView>().RawImage.Texture!;
        var equipment = world.View<EquipmentHudView>().RawImage.Texture!;
        var cameras = Enumerable.Range(0, world.Scene.Rendering.Cameras.Count).Select(i => world.Scene.Rendering.Cameras[i]);
        // Cameras without a target texture are left out, since they do not draw into a preview
        // picture.
        Assert.All(cameras.Where(c => c.TargetTexture != null), c => Assert.True(c.DrawsOnlyWhileShown));
        Assert.Equal((true, false), (shown.Shows(lobby), shown.Shows(equipment)));

        world.Tap(world.View<MenuButtonsHudView>().Buttons[(int)MenuHudType.Equipment].Button);
        // The draw list is read after a further frame, once the loop has run with the new page in
        // place.
        world.Step();
        Assert.Equal((false, true), (shown.Shows(lobby), shown.Shows(equipment)));

        // Here the equipment page is still the selected one, so it is the closing of its screen
        // that must take the picture away.
        world.Huds.HideAdditional<EquipmentHudMediator>();
        world.Step();
        Assert.False(shown.Shows(equipment));
    }

    [Fact]
    public void The_menu_opens_on_the_battle_page_with_the_lobby_on_screen()
    {
        using var world = new MenuWorld();
        world.Open();
        world.Settle();

        Assert.Equal(MenuHudType.Battle, world.Config.DefaultMenuHud);
        Assert.Equal(0f, world.View<BattleHudView>().RectTransform().AnchoredPosition.X);
        // Equipment is the page just left of battle, so at the default width of 1080 it waits one
        // whole screen to the left.
        Assert.Equal(-1080f, world.View<EquipmentHudView>().RectTransform().AnchoredPosition.X, 2);
        var battle = world.View<MenuButtonsHudView>().Buttons[2];
        Assert.True(battle.ClickedImage.ActiveSelf);
        Assert.Equal("Battle", battle.LabelText.Text);
        // The selected button's icon is at full scale and raised by 45; an unselected one is at
        // half scale and not raised.
        Assert.Equal(new Vector3(1f), battle.IconRect.LocalScale);
        Assert.Equal(45f, battle.IconRect.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void With_the_first_of_five_pages_selected_the_buttons_split_the_bar_at_fixed_edges()
    {
        using var world = new MenuWorld();
        world.Open();
        var buttons = world.View<MenuButtonsHudView>().Buttons;

        world.Tap(buttons[0].Button);
        world.Settle();

        // The selected button takes 0.32 of the bar and the other four 0.17 each: 0.32 + 4 × 0.17
        // = 1. Neighbours share an edge, so button 1 runs from 0.32 to 0.49.
        float[] edges = [0f, 0.32f, 0.49f, 0.66f, 0.83f, 1f];
        for (int k = 0; k < buttons.Length; k++)
        {
            Assert.Equal(edges[k], buttons[k].SizeLeft, 4);
            Assert.Equal(edges[k + 1], buttons[k].SizeRight, 4);
        }
        Assert.Equal(0f, world.View<ShopHudView>().RectTransform().AnchoredPosition.X);
        Assert.False(buttons[2].ClickedImage.ActiveSelf);
        Assert.Equal(new Vector3(0.5f), buttons[2].IconRect.LocalScale);
        Assert.Equal(0f, buttons[2].IconRect.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Selecting_the_selected_page_again_starts_no_tween()
    {
        using var world = new MenuWorld();
        world.Open();
        world.Settle();
        var battle = world.View<MenuButtonsHudView>().Buttons[2];

        world.Tap(battle.Button);
        // The same selection arrives by both routes, the tap and the manager's event, and neither
        // may start a tween on the button.
        world.Menu.FireMenuButtonClick(MenuHudType.Battle);

        // Killing reports how many tweens of the button were running.
        Assert.Equal(0, world.Scene.Tweens.KillById(battle));
    }

    [Theory]
    [InlineData(MenuHudType.Third)]
    [InlineData(MenuHudType.Fourth)]
    public void A_locked_page_cannot_be_selected_by_its_button_nor_through_the_menu_manager(MenuHudType locked)
    {
        using var world = new MenuWorld();
        world.Open();
        world.Settle();
        var view = world.View<MenuButtonsHudView>();
        var button = view.Buttons[(int)locked];

        world.Tap(button.Button);
        // The manager's event does not pass through the button, so the lock has to hold on this
        // route too.
        world.Menu.FireMenuButtonClick(locked);
        // Gives a wrongly started selection time to show before the checks.
        world.Settle();

        Assert.True(button.LockedIcon.ActiveSelf);
        Assert.False(button.IconRect.GameObject.ActiveSelf);
        Assert.False(button.ClickedImage.ActiveSelf);
        Assert.Equal(0f, world.View<BattleHudView>().RectTransform().AnchoredPosition.X);
    }

    [Fact]
    public void The_stats_bars_gems_and_cash_buttons_slide_to_the_shop()
    {
        using var world = new MenuWorld();
        world.Open();
        var stats = world.View<StatsHudView>().GameStats;

        world.Tap(stats.AddGemsButton);
        Assert.Equal(0f, world.View<ShopHudView>().RectTransform().AnchoredPosition.X);

        // Leaves the shop first; otherwise the cash button would find the shop already at zero and
        // the last check would prove nothing.
        world.Tap(world.View<MenuButtonsHudView>().Buttons[1].Button);
        world.Tap(stats.AddCashButton);
        Assert.Equal(0f, world.View<ShopHudView>().RectTransform().AnchoredPosition.X);
    }

    [Fact]
    public void Hiding_the_bar_clears_its_buttons_models()
    {
        using var world = new MenuWorld();
        world.Open();

        world.Huds.HideAdditional<MenuButtonsHudMediator>();

        // The button views outlive the mediator, so they must let go of their models when it is
        // hidden.
        Assert.All(world.View<MenuButtonsHudView>().Buttons, b => Assert.Null(b.Model));
    }
}
