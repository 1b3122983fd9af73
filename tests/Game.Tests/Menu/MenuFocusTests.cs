/*
 * Plays the menu through key and button presses alone and follows the focus. The constructor swaps
 * the loop's input for a scripted one, opens the menu and runs a step, so each test begins in the
 * lobby with the focus placed. Press() taps and lets the world react, TabTo() walks to a control,
 * and IsInside() tells which screen the focused control belongs to. The tests then check the
 * focused control and the state, screen or page that the key led to.
 */
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Config;
using Game.States;
using Game.Tests.Support;
using Game.UI.Hud;

namespace Game.Tests.Menu;

/// <summary>The menu with the keyboard and the gamepad only: where the focus starts, how it gets to the
/// dialogs and pages and back, and what Enter and back do there.</summary>
public sealed class MenuFocusTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no focus, binding or energy carries over, and
    /// Dispose ends that test's world.
    /// </summary>
    private readonly MenuWorld _world = new();
    private readonly KeyPresses _keys = new();

    public MenuFocusTests()
    {
        // Set before the menu opens, so that it runs on the scripted keys from its first step.
        _world.Loop.Input = _keys;
        _world.Open();
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    private FocusNavigator Focus => EventSystem.Of(_world.Scene).Focus;

    private void Press(Key key)
    {
        // The tap only queues the key; the steps after it let the menu read it and move the focus
        // before the next line looks.
        _keys.Tap(key);
        _world.Step(2);
    }

    private void Press(GamepadButton button)
    {
        _keys.Tap(button);
        _world.Step(2);
    }

    /// <summary>Tab until <paramref name="target"/> holds the focus; false when a round trip does not reach it.</summary>
    private bool TabTo(Selectable target)
    {
        // The limit of 40 presses ends the search when the target cannot be reached. If the target
        // already has the focus, no key is pressed.
        for (int i = 0; i < 40 && Focus.Focused != target; i++) Press(Key.Tab);
        return Focus.Focused == target;
    }

    private static bool IsInside(Component part, Component screen)
    {
        // Climbs from the part itself to the root, so a screen also counts as being inside itself.
        for (var t = part.Transform; t != null; t = t.Parent)
            if (t == screen.Transform) return true;
        return false;
    }

    [Fact]
    public void The_lobby_opens_with_the_focus_on_start_and_enter_starts_the_battle()
    {
        var lobby = _world.View<BattleHudView>();
        Assert.Same(lobby.StartButton, Focus.Focused);
        var model = _world.Menu.Model;
        // Starting costs 5, so 10 must drop to 5, and the change shows on the same model object.
        model.Energy = 10;

        Press(Key.Enter);

        Assert.IsType<GamePlayState>(_world.States.Current);
        Assert.Equal(5, model.Energy);
    }

    [Fact]
    public void Settings_open_from_the_keyboard_take_the_focus_and_back_returns_it_to_their_button_after_the_video()
    {
        var lobby = _world.View<BattleHudView>();
        Assert.True(TabTo(lobby.SettingsButton));

        Press(Key.Space);
        var settings = _world.View<SettingsHudView>();
        Assert.True(settings.GameObject.ActiveSelf);
        Assert.NotNull(Focus.Focused);
        Assert.True(IsInside(Focus.Focused!, settings), $"{Focus.Focused!.Name} is not on the settings screen");

        Press(GamepadButton.East);
        Assert.False(settings.GameObject.ActiveSelf);
        // Closing asks for a video; the focus waits it out and comes back.
        Assert.True(_world.RunUntil(() => _world.Scene.Find(Game.Ads.Networks.AdScreen.ObjectName) == null));
        // One more step after the ad screen has gone gives the focus time to return to the button.
        _world.Step();
        Assert.Same(lobby.SettingsButton, Focus.Focused);
    }

    [Fact]
    public void Down_from_start_reaches_the_bar_and_its_pages_and_back_goes_home()
    {
        var bar = _world.View<MenuButtonsHudView>().Buttons;
        // Two presses lead from the start button to the bar, which is entered at the button of the
        // current page. The shop is two more to the left.
        Press(Key.Down);
        Press(Key.Down);
        Assert.Same(bar[(int)MenuHudType.Battle].Button, Focus.Focused);

        Press(Key.Left);
        Press(Key.Left);
        Assert.Same(bar[(int)MenuHudType.Shop].Button, Focus.Focused);
        Press(Key.Enter);
        _world.Settle();
        // A page is in view when its anchored X is about 0, here within 1, once the slide has
        // settled.
        Assert.Equal(0f, _world.View<ShopHudView>().RectTransform().AnchoredPosition.X, 1f);

        Press(Key.Up);
        Assert.True(IsInside(Focus.Focused!, _world.View<ShopHudView>()), $"{Focus.Focused!.Name} is not in the shop");
        Press(Key.Escape);
        _world.Settle();
        Assert.Equal(0f, _world.View<BattleHudView>().RectTransform().AnchoredPosition.X, 1f);
    }

    [Fact]
    public void Keys_bound_anew_move_the_focus_and_the_old_ones_stop()
    {
        var options = _world.Context.Get<GameOptions>();
        options.Keys.Bind(PlayerAction.MoveDown, Key.K);
        var lobby = _world.View<BattleHudView>();
        Focus.HighlightVisible = true;

        Press(Key.S);
        Assert.Same(lobby.StartButton, Focus.Focused);
        // Binding K takes the place of S only: the arrow key stays as the second key for the same
        // action.
        Assert.Equal([Key.K, Key.Down], options.Keys.KeysOf(PlayerAction.MoveDown));
        Press(Key.K);
        Assert.NotSame(lobby.StartButton, Focus.Focused);
    }
}
