using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerDispatchTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    private static PointerRecorder Target(UiFixture ui, string name, Transform? parent, Vector2 position, Vector2 size, List<string> log)
    {
        var rect = ui.PointRect(name, parent, new Vector2(0.5f), position, size);
        rect.GameObject.AddComponent<Image>();
        var recorder = rect.GameObject.AddComponent<PointerRecorder>();
        recorder.Log = log;
        return recorder;
    }

    private static void Tap(UiFixture ui, Vector2 at)
    {
        ui.Input.Mouse(at, held: true);
        ui.Step();
        ui.Input.Mouse(at, held: false);
        ui.Step();
    }

    [Fact]
    public void The_topmost_target_wins_and_children_draw_over_parents()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var back = Target(ui, "Back", null, Vector2.Zero, new Vector2(400f, 400f), log);
        Target(ui, "Front", null, Vector2.Zero, new Vector2(200f, 200f), log);
        Target(ui, "Child", back.Transform, new Vector2(150f, 0f), new Vector2(50f, 50f), log);

        Tap(ui, Centre);
        Tap(ui, Centre + new Vector2(150f, 0f));
        Tap(ui, Centre + new Vector2(0f, 150f));

        Assert.Equal(["down:Front", "up:Front", "click:Front", "down:Child", "up:Child", "click:Child", "down:Back", "up:Back", "click:Back"], log);
    }

    [Fact]
    public void A_label_on_a_button_passes_the_press_up_to_the_button()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(300f, 100f));
        var text = ui.PointRect("Text", button.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 60f));
        text.GameObject.AddComponent<Label>().Text = "PLAY";

        Tap(ui, Centre);

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_non_interactable_button_swallows_the_press_without_clicking()
    {
        var ui = new UiFixture();
        var (below, belowClicks) = ui.Button("Below", null, Vector2.Zero, new Vector2(300f, 300f));
        var (button, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));
        button.Interactable = false;

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        Assert.False(button.IsPressed);
        Assert.Equal(button.DisabledColor, button.CurrentTint);
        ui.Input.Mouse(Centre, held: false);
        ui.Step();

        Assert.Equal(0, clicks());
        Assert.Equal(0, belowClicks());

        button.Interactable = true;
        Tap(ui, Centre);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_button_under_a_non_interactable_group_does_not_click()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));
        var group = ui.CanvasObject.AddComponent<CanvasGroup>();
        group.Interactable = false;

        Tap(ui, Centre);
        Assert.Equal(0, clicks());
        Assert.False(button.IsInteractable());
    }

    [Fact]
    public void A_pressed_button_is_tinted_until_release()
    {
        var ui = new UiFixture();
        var (button, _) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        Assert.Equal(button.PressedColor, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);

        ui.Input.Mouse(Centre, held: false);
        ui.Step();
        Assert.Equal(Color.White, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);
    }

    [Fact]
    public void A_destroyed_button_no_longer_tints_its_image()
    {
        var ui = new UiFixture();
        var (button, _) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 100f));
        button.Interactable = false;
        ui.Step();
        Assert.Equal(button.DisabledColor, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);

        ui.World.Scene.Destroy(button);
        ui.Step(2);

        Assert.Equal(Color.White, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_target()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        Target(ui, "A", null, new Vector2(-200f, 0f), new Vector2(100f, 100f), log);
        Target(ui, "B", null, new Vector2(200f, 0f), new Vector2(100f, 100f), log);

        ui.Input.Mouse(Centre + new Vector2(-200f, 0f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(200f, 0f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(200f, 0f), held: false);
        ui.Step();

        // A drags along (it is a drag handler) and gets the release; B gets nothing, nobody clicks.
        Assert.Equal(["down:A", "begin:A", "drag:A", "up:A", "end:A"], log);
    }

    [Fact]
    public void A_drag_keeps_its_target_when_the_pointer_leaves_it()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var stick = Target(ui, "Stick", null, Vector2.Zero, new Vector2(100f, 100f), log);
        Target(ui, "Other", null, new Vector2(0f, 300f), new Vector2(200f, 200f), log);

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(0f, 20f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(0f, 300f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(0f, 300f), held: false);
        ui.Step();

        Assert.Equal(["down:Stick", "begin:Stick", "drag:Stick", "drag:Stick", "up:Stick", "end:Stick"], log);
        Assert.Equal(new Vector2(0f, 280f), stick.Drags[^1].Delta);
        Assert.Equal(Centre, stick.Drags[^1].PressPosition);
    }

    [Fact]
    public void Movement_under_the_drag_threshold_still_clicks()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        Target(ui, "T", null, Vector2.Zero, new Vector2(100f, 100f), log);

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(5f, 5f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(5f, 5f), held: false);
        ui.Step();

        Assert.Equal(["down:T", "up:T", "click:T"], log);
    }

    [Fact]
    public void A_drag_taken_by_a_parent_cancels_the_childs_click()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var parent = Target(ui, "List", null, Vector2.Zero, new Vector2(600f, 600f), log);
        var (button, clicks) = ui.Button("Item", parent.Transform, Vector2.Zero, new Vector2(200f, 100f));

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        Assert.True(button.IsPressed);
        ui.Input.Mouse(Centre + new Vector2(0f, 40f), held: true);
        ui.Step();
        Assert.False(button.IsPressed);
        ui.Input.Mouse(Centre, held: false);
        ui.Step();

        Assert.Equal(0, clicks());
        Assert.Equal(["begin:List", "drag:List", "end:List"], log);
    }

    [Fact]
    public void Each_finger_is_its_own_pointer_and_a_first_finger_handler_ignores_the_others()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var stick = Target(ui, "Stick", null, Vector2.Zero, new Vector2(1000f, 1000f), log);
        stick.FirstFingerOnly = true;

        ui.Input.Touch(1, Centre, TouchPhase.Began);
        ui.Step();
        ui.Input.Touch(1, Centre + new Vector2(50f, 0f), TouchPhase.Moved);
        ui.Input.Touch(0, Centre + new Vector2(-100f, 0f), TouchPhase.Began);
        ui.Step();
        ui.Input.Touch(1, Centre + new Vector2(80f, 0f), TouchPhase.Moved);
        ui.Input.Touch(0, Centre + new Vector2(-130f, 0f), TouchPhase.Moved);
        ui.Step();
        ui.Input.Touch(1, Centre + new Vector2(80f, 0f), TouchPhase.Ended);
        ui.Input.Touch(0, Centre + new Vector2(-130f, 0f), TouchPhase.Ended);
        ui.Step();

        Assert.Equal(["down:Stick", "begin:Stick", "drag:Stick", "up:Stick", "click:Stick", "end:Stick"], log);
        Assert.Equal(new Vector2(-30f, 0f), Assert.Single(stick.Drags).Delta);
    }

    [Fact]
    public void A_finger_that_vanishes_ends_its_press_without_a_click()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        Target(ui, "T", null, Vector2.Zero, new Vector2(100f, 100f), log);

        ui.Input.Touch(3, Centre, TouchPhase.Began);
        ui.Step();
        ui.Step();

        Assert.Equal(["down:T", "up:T"], log);
    }

    [Fact]
    public void Inactive_objects_disabled_handlers_and_non_blocking_groups_let_the_pointer_through()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        Target(ui, "Bottom", null, Vector2.Zero, new Vector2(400f, 400f), log);
        var inactive = Target(ui, "Inactive", null, Vector2.Zero, new Vector2(300f, 300f), log);
        inactive.GameObject.SetActive(false);
        var disabled = Target(ui, "Disabled", null, Vector2.Zero, new Vector2(200f, 200f), log);
        disabled.Enabled = false;
        disabled.GetComponent<Image>()!.Enabled = false;
        var passThrough = Target(ui, "PassThrough", null, Vector2.Zero, new Vector2(100f, 100f), log);
        passThrough.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        Tap(ui, Centre);

        Assert.Equal(["down:Bottom", "up:Bottom", "click:Bottom"], log);
    }

    [Fact]
    public void A_graphic_without_a_handler_still_blocks_what_lies_below()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 200f));
        var cover = ui.PointRect("Cover", null, new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var image = cover.GameObject.AddComponent<Image>();
        image.Color = Color.Clear;

        Tap(ui, Centre);
        Assert.Equal(0, clicks());

        image.RaycastTarget = false;
        Tap(ui, Centre);
        Assert.Equal(1, clicks());
    }
}
