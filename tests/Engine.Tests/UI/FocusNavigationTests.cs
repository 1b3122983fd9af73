/*
 * Exercises the event system's FocusNavigator through simulated keys, gamepad and mouse. Most
 * tests start from a grid of buttons or a few loose ones, set the focus directly, then feed input
 * and step once so that it is handled. Direction input moves the focus only while the highlight is
 * visible; otherwise the first one just reveals it, so tests about such moves switch
 * HighlightVisible on first. The dialog helper lays a FocusScope over the grid to test how focus
 * is taken, confined and returned.
 */
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Keyboard and gamepad focus: moves between reachable controls, presses, screens that take and give
/// back the focus, cancel, the pointer alongside, scroll views and the highlight.</summary>
public class FocusNavigationTests
{
    /// <summary>A 3 × 3 grid of buttons 300 apart around the screen's middle, named by row and column ("00" top-left).</summary>
    private sealed class Grid
    {
        /// <summary>
        /// Buttons are created row by row, so hierarchy order is reading order, which the Tab test
        /// depends on. Canvas y grows upwards, hence 1 - row: row 0 lies at +300. The closing step
        /// lays the buttons out before a test asks for focus.
        /// </summary>
        public Grid(UiFixture? ui = null)
        {
            Ui = ui ?? new UiFixture();
            for (int row = 0; row < 3; row++)
                for (int column = 0; column < 3; column++)
                {
                    var (button, clicks) = Ui.Button($"{row}{column}", null, new Vector2((column - 1) * 300f, (1 - row) * 300f), new Vector2(200f, 120f));
                    Buttons[$"{row}{column}"] = (button, clicks);
                }
            Ui.Step();
        }

        public UiFixture Ui { get; }
        public Dictionary<string, (Button Button, Func<int> Clicks)> Buttons { get; } = [];
        public FocusNavigator Focus => Ui.Events.Focus;

        public string? Focused => Focus.Focused?.Name;

        /// <summary>
        /// Taps the key and runs the single step in which the navigator handles it.
        /// </summary>
        public void Press(Key key)
        {
            Ui.Input.Tap(key);
            Ui.Step();
        }
    }

    public static TheoryData<string, Key, string> Moves() => new()
    {
        { "11", Key.Up, "01" },
        { "11", Key.Down, "21" },
        { "11", Key.Left, "10" },
        { "11", Key.Right, "12" },
        { "00", Key.Right, "01" },
        { "00", Key.Down, "10" },
        { "22", Key.Up, "12" },
        // Nothing further that way: the focus stays.
        { "00", Key.Up, "00" },
        { "02", Key.Right, "02" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Arrows_move_to_the_nearest_control_that_way(string from, Key key, string expected)
    {
        var grid = new Grid();
        grid.Focus.Focus(grid.Buttons[from].Button);
        // Without this the arrow would only show the highlight and leave the focus where it was.
        grid.Focus.HighlightVisible = true;

        grid.Press(key);

        Assert.Equal(expected, grid.Focused);
    }

    [Fact]
    public void A_control_in_line_wins_over_a_nearer_one_off_to_the_side()
    {
        var ui = new UiFixture();
        var (from, _) = ui.Button("From", null, new Vector2(-300f, 0f), new Vector2(200f, 100f));
        // Its centre is 240 across and 180 up from the start, a distance of 300, while the one in
        // line is about 550 away. Picking by distance alone would choose this one.
        ui.Button("Diagonal", null, new Vector2(-60f, 180f), new Vector2(200f, 100f));
        var (inLine, _) = ui.Button("InLine", null, new Vector2(250f, 10f), new Vector2(200f, 100f));
        ui.Step();
        ui.Events.Focus.Focus(from);

        Assert.True(ui.Events.Focus.Move(NavigationCommand.Right));
        Assert.Same(inLine, ui.Events.Focus.Focused);
    }

    [Fact]
    public void Tab_steps_through_the_controls_in_hierarchy_order_and_shift_tab_back()
    {
        var grid = new Grid();
        // The highlight stays hidden here: Tab, unlike the arrows, moves the focus at once.
        grid.Focus.Focus(grid.Buttons["02"].Button);

        // From the end of the first row Tab goes on to the start of the second.
        grid.Press(Key.Tab);
        Assert.Equal("10", grid.Focused);

        // Shift stays held for the rest of the test. Two steps back from 10 pass 02 and reach 01;
        // later, from the first button, the same keys wrap round to the last, 22.
        grid.Ui.Input.Key(Key.LeftShift, true);
        grid.Press(Key.Tab);
        grid.Press(Key.Tab);
        Assert.Equal("01", grid.Focused);

        grid.Focus.Focus(grid.Buttons["00"].Button);
        grid.Press(Key.Tab);
        Assert.Equal("22", grid.Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    [InlineData(Key.KeypadEnter)]
    public void Submit_keys_press_the_focused_control_and_claim_the_press(Key key)
    {
        var grid = new Grid();
        grid.Focus.Focus(grid.Buttons["21"].Button);
        // Watches the same key through the scene's input; its count stays at zero only if the
        // navigator claims the press before the reader's update.
        var reader = grid.Ui.World.Create("Reader").AddComponent<KeyReader>();
        reader.Key = key;

        grid.Press(key);

        Assert.Equal(1, grid.Buttons["21"].Clicks());
        Assert.Equal(0, grid.Buttons["11"].Clicks());
        Assert.Equal(0, reader.Seen);
    }

    [Fact]
    public void The_gamepad_moves_with_the_dpad_and_a_stick_push_and_presses_with_south()
    {
        var grid = new Grid();
        grid.Focus.Focus(grid.Buttons["11"].Button);
        grid.Focus.HighlightVisible = true;

        grid.Ui.Input.Tap(GamepadButton.DpadRight);
        grid.Ui.Step();
        Assert.Equal("12", grid.Focused);

        // A push moves once; only letting go and pushing again moves again.
        grid.Ui.Input.Stick(new Vector2(0f, 0.9f));
        grid.Ui.Step();
        // Still pushed upwards, only slightly shifted, so this counts as the same push.
        grid.Ui.Input.Stick(new Vector2(0.1f, 0.8f));
        grid.Ui.Step();
        Assert.Equal("02", grid.Focused);
        // The stick must return to rest before the next push can move the focus.
        grid.Ui.Input.Stick(Vector2.Zero);
        grid.Ui.Step();
        grid.Ui.Input.Stick(new Vector2(-0.9f, 0f));
        grid.Ui.Step();
        Assert.Equal("01", grid.Focused);

        grid.Ui.Input.Tap(GamepadButton.South);
        grid.Ui.Step();
        Assert.Equal(1, grid.Buttons["01"].Clicks());
    }

    [Fact]
    public void A_held_direction_moves_again_after_a_pause()
    {
        var ui = new UiFixture();
        var buttons = new List<Button>();
        // One column going down in steps of 200, long enough that repeated moves do not run into
        // its end.
        for (int i = 0; i < 6; i++) buttons.Add(ui.Button($"B{i}", null, new Vector2(0f, 600f - i * 200f), new Vector2(200f, 100f)).Button);
        ui.Step();
        ui.Events.Focus.Focus(buttons[0]);
        ui.Events.Focus.HighlightVisible = true;

        // The press itself moves once, in the first step. The following 20 steps are still within
        // the pause, and the next 12 bring two repeats, from button 1 to button 3.
        ui.Input.Key(Key.Down, true);
        ui.Step();
        Assert.Same(buttons[1], ui.Events.Focus.Focused);
        ui.Step(20);
        Assert.Same(buttons[1], ui.Events.Focus.Focused);
        ui.Step(12);
        Assert.Same(buttons[3], ui.Events.Focus.Focused);

        // Letting go ends the repeat: 30 further steps would otherwise be enough to move on.
        ui.Input.Key(Key.Down, false);
        ui.Step(30);
        Assert.Same(buttons[3], ui.Events.Focus.Focused);
    }

    [Fact]
    public void The_first_direction_after_the_pointer_only_shows_where_the_focus_is()
    {
        var grid = new Grid();
        // The tap gives the middle button the focus but leaves the highlight hidden, so the first
        // arrow shows it on 11 and the second moves to 12.
        grid.Ui.Tap(new Vector2(540f, 960f));
        Assert.Equal("11", grid.Focused);
        Assert.False(grid.Focus.HighlightVisible);

        grid.Press(Key.Right);
        Assert.Equal("11", grid.Focused);
        Assert.True(grid.Focus.HighlightVisible);

        grid.Press(Key.Right);
        Assert.Equal("12", grid.Focused);

        // Moving the mouse without pressing is enough to hide the highlight again.
        grid.Ui.Input.Mouse(new Vector2(100f, 100f), held: false);
        grid.Ui.Step();
        Assert.False(grid.Focus.HighlightVisible);
    }

    /// <summary>A dialog over the grid: a backdrop that catches the pointer, two buttons, a scope.</summary>
    private static (FocusScope Scope, Button Ok, Button Close) Dialog(Grid grid)
    {
        // Anchors from zero to one with no offsets stretch the backdrop over the whole canvas.
        // Created after the grid, it lies on top and covers the buttons.
        var root = grid.Ui.Rect("Dialog", null, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        root.GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.5f);
        var (ok, _) = grid.Ui.Button("Ok", root, new Vector2(-150f, 0f), new Vector2(200f, 120f));
        var (close, _) = grid.Ui.Button("Close", root, new Vector2(150f, 0f), new Vector2(200f, 120f));
        var scope = root.GameObject.AddComponent<FocusScope>();
        // First takes the focus when the screen opens; Cancel is the control that Escape or the
        // gamepad's East button presses.
        scope.First = ok;
        scope.Cancel = close;
        return (scope, ok, close);
    }

    [Fact]
    public void A_screen_that_opens_takes_the_focus_and_gives_it_back_when_it_closes()
    {
        var grid = new Grid();
        grid.Focus.Focus(grid.Buttons["20"].Button);
        var (scope, ok, _) = Dialog(grid);
        grid.Ui.Step();
        Assert.Same(ok, grid.Focus.Focused);

        // Deactivating the scope's object closes the screen, and the next step returns the focus
        // to the button that held it before.
        scope.GameObject.SetActive(false);
        grid.Ui.Step();
        Assert.Equal("20", grid.Focused);
    }

    [Fact]
    public void A_direction_held_since_before_a_screen_opened_does_not_walk_its_focus()
    {
        var grid = new Grid();
        grid.Focus.Focus(grid.Buttons["00"].Button);
        grid.Focus.HighlightVisible = true;
        grid.Ui.Input.Key(Key.Down, true);
        grid.Ui.Step();
        Assert.Equal("10", grid.Focused);

        var (scope, ok, _) = Dialog(grid);
        // Lies straight below Ok, so a repeat of the held key would have somewhere to go. The 60
        // steps are well beyond the pause before a held key repeats.
        grid.Ui.Button("Below", scope.Transform, new Vector2(-150f, -300f), new Vector2(200f, 120f));
        grid.Ui.Step(60);

        Assert.Same(ok, grid.Focus.Focused);
    }

    [Fact]
    public void Controls_under_a_covering_screen_cannot_be_reached()
    {
        var grid = new Grid();
        var (_, ok, close) = Dialog(grid);
        grid.Ui.Step();
        grid.Focus.HighlightVisible = true;

        // Grid buttons lie above Ok, but the backdrop covers them, so the focus stays. Tab
        // likewise goes round the dialog's two buttons only.
        grid.Press(Key.Up);
        Assert.Same(ok, grid.Focus.Focused);
        grid.Press(Key.Tab);
        Assert.Same(close, grid.Focus.Focused);
        grid.Press(Key.Tab);
        Assert.Same(ok, grid.Focus.Focused);
        Assert.False(grid.Focus.IsReachable(grid.Buttons["01"].Button));
    }

    [Fact]
    public void Cancel_presses_the_screens_cancel_control_and_otherwise_leaves_the_key_to_others()
    {
        var grid = new Grid();
        var reader = grid.Ui.World.Create("Reader").AddComponent<KeyReader>();
        reader.Key = Key.Escape;
        grid.Focus.Focus(grid.Buttons["11"].Button);

        // With no scope open nothing handles the cancel, so the key is left unclaimed and the
        // reader sees it.
        grid.Press(Key.Escape);
        Assert.Equal(1, reader.Seen);

        var (scope, _, close) = Dialog(grid);
        int closed = 0;
        // Closes the dialog from within its own click, so the screen vanishes while the cancel
        // press is being handled. The extra step after the count lets the focus return to 11.
        close.Click += () =>
        {
            closed++;
            scope.GameObject.SetActive(false);
        };
        grid.Ui.Step();
        grid.Ui.Input.Tap(GamepadButton.East);
        grid.Ui.Step();
        Assert.Equal(1, closed);

        grid.Ui.Step();
        Assert.Equal("11", grid.Focused);
    }

    [Fact]
    public void A_screen_whose_first_control_appears_later_gets_the_focus_then()
    {
        var grid = new Grid();
        grid.Focus.Focus(grid.Buttons["11"].Button);
        var (scope, ok, _) = Dialog(grid);
        // The scope's first control is inactive when the screen opens. The scope has to keep
        // waiting for it: five steps later it still takes the focus as soon as it is active.
        ok.GameObject.SetActive(false);
        grid.Ui.Step(5);
        Assert.NotSame(ok, grid.Focus.Focused);

        ok.GameObject.SetActive(true);
        grid.Ui.Step();
        Assert.Same(ok, grid.Focus.Focused);
    }

    [Fact]
    public void Off_screen_hidden_and_non_navigable_controls_are_not_reachable()
    {
        var ui = new UiFixture();
        // Its centre lies at 540 + 2000 = 2540, far beyond the canvas width of 1080. The other
        // three are on screen, so just the flags set below separate them.
        var (away, _) = ui.Button("Away", null, new Vector2(2000f, 0f), new Vector2(200f, 100f));
        var (quiet, _) = ui.Button("Quiet", null, new Vector2(0f, 300f), new Vector2(200f, 100f));
        var (off, _) = ui.Button("Off", null, new Vector2(0f, -300f), new Vector2(200f, 100f));
        var (on, _) = ui.Button("On", null, Vector2.Zero, new Vector2(200f, 100f));
        quiet.Navigable = false;
        off.Interactable = false;
        ui.Step();

        Assert.False(ui.Events.Focus.IsReachable(away));
        Assert.False(ui.Events.Focus.IsReachable(quiet));
        Assert.False(ui.Events.Focus.IsReachable(off));
        Assert.True(ui.Events.Focus.IsReachable(on));
    }

    [Fact]
    public void Focusing_a_control_scrolled_out_of_its_view_scrolls_it_in()
    {
        var ui = new UiFixture();
        var view = ui.PointRect("View", null, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        view.GameObject.AddComponent<Image>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Anchored and pivoted at the view's top edge, the content is 1200 high in a view of 400,
        // so only its first third shows at the start.
        var content = ui.Rect("Content", view, new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, 1200f), new Vector2(0.5f, 1f));
        scroll.Content = content;
        var items = new List<Button>();
        for (int i = 0; i < 6; i++)
        {
            var rect = ui.Rect($"Item{i}", content, new Vector2(0f, 1f), Vector2.One, new Vector2(0f, -100f - i * 200f), new Vector2(-40f, 160f));
            rect.GameObject.AddComponent<Image>();
            items.Add(rect.GameObject.AddComponent<Button>());
        }
        ui.Step();
        ui.Events.Focus.Focus(items[0]);
        ui.Events.Focus.HighlightVisible = true;

        // The last item spans 1020 to 1180 below the content's top, outside the 400 shown. It
        // still counts as reachable because scrolling can bring it in, unlike a control that is
        // simply off screen.
        Assert.True(ui.Events.Focus.IsReachable(items[5]));
        for (int i = 0; i < 5; i++) Assert.True(ui.Events.Focus.Move(NavigationCommand.Down));

        Assert.Same(items[5], ui.Events.Focus.Focused);
        // The scrolled position is read after a step, once layout has moved the content.
        ui.Step();
        var shown = ((RectTransform)items[5].Transform).WorldRect;
        // The far corner is pulled in by 0.01 so that an edge lying exactly on the view's border,
        // or a rounding error, does not fail the check.
        Assert.True(view.WorldRect.Contains(shown.Min) && view.WorldRect.Contains(shown.Max - new Vector2(0.01f)), $"{shown} outside {view.WorldRect}");
    }

    [Fact]
    public void The_highlight_draws_right_after_the_focused_control_and_only_while_shown()
    {
        var grid = new Grid();
        var highlight = new Sprite(new SpriteRecipe(SpriteShape.Ring, 32, 32, Color.White));
        grid.Focus.HighlightSprite = highlight;
        grid.Focus.Focus(grid.Buttons["11"].Button);
        grid.Ui.Step();
        // Having the focus is not enough: the sprite is drawn only once the highlight is made
        // visible.
        Assert.DoesNotContain(grid.Ui.DrawList.Commands, c => c.Sprite == highlight);

        grid.Focus.HighlightVisible = true;
        grid.Ui.Step();
        var commands = grid.Ui.DrawList.Commands.ToList();
        int at = commands.FindIndex(c => c.Sprite == highlight);
        Assert.True(at > 0);
        var around = commands[at].Rect;
        var button = ((RectTransform)grid.Buttons["11"].Button.Transform).WorldRect;
        // The frame must extend past the button on all four sides.
        Assert.True(around.X < button.X && around.XMax > button.XMax && around.Y < button.Y && around.YMax > button.YMax);
        // Drawn after the focused button's own image, before the next button's.
        Assert.Equal(button, commands[at - 1].Rect);
    }

    /// <summary>
    /// Stands for game code that reads a key itself: it counts the updates in which the scene's
    /// input reports the key as pressed, so a claimed press leaves Seen unchanged.
    /// </summary>
    private sealed class KeyReader : Behaviour
    {
        public Key Key { get; set; }
        public int Seen { get; private set; }

        protected internal override void Update()
        {
            if (Scene.Input.IsKeyPressed(Key)) Seen++;
        }
    }
}
