/*
 * Checks pointer input made by code instead of a device: ClickAt, DragAtTo and EndDrag on the
 * input module, and a derived module that uses its protected steps. These calls dispatch their
 * events before they return, so clicks and logs can be read without stepping a frame. Frames are
 * stepped where a press or drag has to outlive one. The last tests cover what happens when a
 * handler throws or starts another dispatch.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

public class SynthesizedInputTests
{
    [Fact]
    public void ClickAt_on_a_buttons_centre_clicks_it_in_a_headless_run()
    {
        var ui = new UiFixture(540, 960);
        var (button, clicks) = ui.Button("Play", null, new Vector2(0f, -600f), new Vector2(400f, 160f));

        // Taking the point from WorldCenter keeps the test independent of how the canvas maps to a
        // 540 × 960 screen.
        ui.Events.InputModule.ClickAt(button.GetComponent<Image>()!.RectTransform.WorldCenter);

        Assert.Equal(1, clicks());
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ClickAt_beside_the_button_does_not_click_it()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.Button("Play", null, Vector2.Zero, new Vector2(400f, 160f));

        // The button reaches 80 above its centre, so 100 is 20 past its edge.
        ui.Events.InputModule.ClickAt(new Vector2(540f, 960f + 100f));

        Assert.Equal(0, clicks());
    }

    [Fact]
    public void DragAtTo_continues_one_drag_across_frames_until_EndDrag()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var rect = ui.PointRect("Stick", null, new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 300f));
        rect.GameObject.AddComponent<Image>();
        var stick = rect.GameObject.AddComponent<PointerRecorder>();
        stick.Log = log;
        var module = ui.Events.InputModule;
        var centre = new Vector2(540f, 960f);

        // The first call presses at the start point, begins the drag and moves; later calls just
        // move, which is why the log has a single down and begin.
        module.DragAtTo(centre, centre + new Vector2(30f, 0f));
        ui.Step();
        module.DragAtTo(centre, centre + new Vector2(60f, 40f));
        ui.Step();
        module.EndDrag();
        // A second end with no drag under way must add nothing to the log.
        module.EndDrag();

        Assert.Equal(["down:Stick", "begin:Stick", "drag:Stick", "drag:Stick", "up:Stick", "end:Stick"], log);
        // Deltas count from the previous position, not from the press: (60, 40) - (30, 0) = (30,
        // 40).
        Assert.Equal([new Vector2(30f, 0f), new Vector2(30f, 40f)], stick.Drags.Select(d => d.Delta));
        Assert.All(stick.Drags, d => Assert.Equal(centre, d.PressPosition));
    }

    [Fact]
    public void A_derived_module_can_drive_the_press_move_and_release_steps()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.Button("Play", null, Vector2.Zero, new Vector2(400f, 160f));
        var module = new HoldingModule(ui.Events);
        ui.Events.InputModule = module;

        module.Hold(new Vector2(540f, 960f));
        // The press must survive a whole frame, which it does because the module's Process leaves
        // the pointer alone.
        ui.Step();
        Assert.True(button.IsPressed);
        module.Let();

        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_module_of_another_event_system_is_refused()
    {
        var ui = new UiFixture();
        var other = new UiFixture();

        Assert.Throws<ArgumentException>(() => ui.Events.InputModule = new PointerInputModule(other.Events));
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_on_the_object_still_run()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.Button("Play", null, Vector2.Zero, new Vector2(400f, 160f));
        button.Click += () => throw new InvalidOperationException("boom");
        // Sits on the same object as the button, so its click entry shows that the exception did
        // not cut the dispatch short.
        var recorder = button.GameObject.AddComponent<PointerRecorder>();

        ui.Events.InputModule.ClickAt(new Vector2(540f, 960f));

        Assert.Equal(1, clicks());
        Assert.Contains("click:Play", recorder.Log);
        Assert.True(ui.World.LogLines.Contains("boom"));
    }

    [Fact]
    public void A_handler_that_dispatches_again_leaves_the_outer_event_whole()
    {
        var ui = new UiFixture();
        var (play, playClicks) = ui.Button("Play", null, Vector2.Zero, new Vector2(400f, 160f));
        var (confirm, confirmClicks) = ui.Button("Confirm", null, new Vector2(0f, 400f), new Vector2(400f, 160f));
        var confirmAt = ((RectTransform)confirm.Transform).WorldCenter;
        // Runs a full click on Confirm while Play's own click is still being handed out.
        play.Click += () => ui.Events.InputModule.ClickAt(confirmAt);
        var recorder = play.GameObject.AddComponent<PointerRecorder>();
        var confirmRecorder = confirm.GameObject.AddComponent<PointerRecorder>();
        confirmRecorder.Log = recorder.Log;

        ui.Events.InputModule.ClickAt(new Vector2(540f, 960f));

        Assert.Equal((1, 1), (playClicks(), confirmClicks()));
        // Confirm's three events fall inside Play's click, and Play's recorder is reached after
        // them. An inner dispatch that disturbed the outer one's handlers or event data could lose
        // or misdirect that last entry.
        Assert.Equal(["down:Play", "up:Play", "down:Confirm", "up:Confirm", "click:Confirm", "click:Play"], recorder.Log);
    }

    /// <summary>Holds a synthesised pointer across frames, the way a game's own module might.</summary>
    private sealed class HoldingModule(EventSystem eventSystem) : PointerInputModule(eventSystem)
    {
        /// <summary>
        /// Hold and Let must work on the same instance, because the release needs the press state
        /// and position left in it.
        /// </summary>
        private readonly PointerEventData _pointer = new(7);

        public void Hold(Vector2 at) => ProcessPress(_pointer, at);

        public void Let() => ProcessRelease(_pointer, _pointer.Position, allowClick: true);

        /// <summary>
        /// Empty on purpose of the test: the frame's polled input must not move or release the held
        /// pointer.
        /// </summary>
        public override void Process(InputSnapshot input) { }
    }
}
