/*
 * Taps points where several interface objects overlap and checks which of them receives the
 * events. Objects are stacked in the order they are created, with later siblings and children
 * above, and Recorder logs or button click counts tell who was hit. Each test then removes or adds
 * one reason for an object to stop the pointer.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Which object a pointer lands on: the topmost raycast target, and what lets the pointer through.</summary>
public class RaycastTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void The_topmost_target_wins_and_children_draw_over_parents()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var back = ui.Recorder("Back", null, Vector2.Zero, new Vector2(400f, 400f), log);
        ui.Recorder("Front", null, Vector2.Zero, new Vector2(200f, 200f), log);
        // Spans 125 to 175 right of the centre, beyond Front's edge at 100, so the second tap
        // compares just the child with its parent. The third tap, 150 above the centre, meets Back
        // alone.
        ui.Recorder("Child", back.Transform, new Vector2(150f, 0f), new Vector2(50f, 50f), log);

        ui.Tap(Centre);
        ui.Tap(Centre + new Vector2(150f, 0f));
        ui.Tap(Centre + new Vector2(0f, 150f));

        Assert.Equal(["down:Front", "up:Front", "click:Front", "down:Child", "up:Child", "click:Child", "down:Back", "up:Back", "click:Back"], log);
    }

    [Fact]
    public void Inactive_objects_disabled_handlers_and_non_blocking_groups_let_the_pointer_through()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Recorder("Bottom", null, Vector2.Zero, new Vector2(400f, 400f), log);
        var inactive = ui.Recorder("Inactive", null, Vector2.Zero, new Vector2(300f, 300f), log);
        inactive.GameObject.SetActive(false);
        var disabled = ui.Recorder("Disabled", null, Vector2.Zero, new Vector2(200f, 200f), log);
        disabled.Enabled = false;
        // The image has to go as well as the recorder, because an enabled graphic stops the
        // pointer even without a handler.
        disabled.GetComponent<Image>()!.Enabled = false;
        var passThrough = ui.Recorder("PassThrough", null, Vector2.Zero, new Vector2(100f, 100f), log);
        passThrough.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        ui.Tap(Centre);

        Assert.Equal(["down:Bottom", "up:Bottom", "click:Bottom"], log);
    }

    [Fact]
    public void A_graphic_without_a_handler_still_blocks_what_lies_below()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.Button("Button", null, Vector2.Zero, new Vector2(200f, 200f));
        var cover = ui.PointRect("Cover", null, new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        var image = cover.GameObject.AddComponent<Image>();
        // A fully transparent image still blocks: RaycastTarget decides, not visibility.
        image.Color = Color.Clear;

        ui.Tap(Centre);
        Assert.Equal(0, clicks());

        // With the cover still in place but no longer a target, the same tap reaches the button
        // beneath.
        image.RaycastTarget = false;
        ui.Tap(Centre);
        Assert.Equal(1, clicks());
    }
}
