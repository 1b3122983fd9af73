/*
 * Feeds mouse and touch states to the interface frame by frame and compares the resulting event
 * order with an expected list. Input set before a Step is what that step dispatches, so each pair
 * of calls is one frame. Recorder objects write "event:object" into a log shared by the test,
 * which shows both who got an event and in what order. Where the order isn't enough, tests also
 * read the recorded drag data or a button's click count.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Press, drag, release and click sequences of the mouse and of fingers.</summary>
public class PointerDispatchTests
{
    /// <summary>
    /// The middle of the default 1080 × 1920 screen. Its canvas scale is 1, so an object's offset
    /// from the centre can be added to this point directly.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_target()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Recorder("A", null, new Vector2(-200f, 0f), new Vector2(100f, 100f), log);
        ui.Recorder("B", null, new Vector2(200f, 0f), new Vector2(100f, 100f), log);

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
        var stick = ui.Recorder("Stick", null, Vector2.Zero, new Vector2(100f, 100f), log);
        ui.Recorder("Other", null, new Vector2(0f, 300f), new Vector2(200f, 200f), log);

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        // A move of 20 pixels is enough to start the drag, and begin and the first drag event
        // arrive in the same step.
        ui.Input.Mouse(Centre + new Vector2(0f, 20f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(0f, 300f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(0f, 300f), held: false);
        ui.Step();

        Assert.Equal(["down:Stick", "begin:Stick", "drag:Stick", "drag:Stick", "up:Stick", "end:Stick"], log);
        // Delta is measured from the previous frame (300 - 20 = 280), while PressPosition stays
        // where the button went down.
        Assert.Equal(new Vector2(0f, 280f), stick.Drags[^1].Delta);
        Assert.Equal(Centre, stick.Drags[^1].PressPosition);
    }

    [Fact]
    public void Movement_under_the_drag_threshold_still_clicks()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Recorder("T", null, Vector2.Zero, new Vector2(100f, 100f), log);

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        // About 7.1 pixels along the diagonal, which is too little to begin a drag.
        ui.Input.Mouse(Centre + new Vector2(5f, 5f), held: true);
        ui.Step();
        ui.Input.Mouse(Centre + new Vector2(5f, 5f), held: false);
        ui.Step();

        Assert.Equal(["down:T", "up:T", "click:T"], log);
    }

    /// <summary>
    /// Each row holds the button state at the last frame, the states it passes through before the
    /// next one, and the full log, including the events of an earlier press.
    /// </summary>
    public static TheoryData<bool, bool[], string[]> ButtonWithinOneFrame => new()
    {
        // Up before, down and up since: a quick tap is a whole click in its frame.
        { false, [true, false], ["down:T", "up:T", "click:T"] },
        // Held before, up and down again since: the held press clicks, and a new one begins.
        { true, [false, true], ["down:T", "up:T", "click:T", "down:T"] },
        // Held before, up, down and up since: two clicks.
        { true, [false, true, false], ["down:T", "up:T", "click:T", "down:T", "up:T", "click:T"] },
    };

    [Theory]
    [MemberData(nameof(ButtonWithinOneFrame))]
    public void Presses_and_releases_between_two_frames_are_not_lost(bool heldBefore, bool[] since, string[] expected)
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Recorder("T", null, Vector2.Zero, new Vector2(100f, 100f), log);
        if (heldBefore)
        {
            ui.Input.Mouse(Centre, held: true);
            ui.Step();
        }

        // The whole sequence arrives before a single step, so reading just the final button state
        // would lose events: in the first row the button ends as it began.
        ui.Input.MouseThrough(Centre, since);
        ui.Step();

        Assert.Equal(expected, log);
    }

    [Fact]
    public void A_drag_taken_by_a_parent_cancels_the_childs_click()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var parent = ui.Recorder("List", null, Vector2.Zero, new Vector2(600f, 600f), log);
        // The button takes the press but not the drag, so the drag goes up to the list that
        // contains it.
        var (button, clicks) = ui.Button("Item", parent.Transform, Vector2.Zero, new Vector2(200f, 100f));

        ui.Input.Mouse(Centre, held: true);
        ui.Step();
        Assert.True(button.IsPressed);
        ui.Input.Mouse(Centre + new Vector2(0f, 40f), held: true);
        ui.Step();
        Assert.False(button.IsPressed);
        // The pointer returns to the button before the release, so the missing click is due to the
        // drag and not to the place of release.
        ui.Input.Mouse(Centre, held: false);
        ui.Step();

        Assert.Equal(0, clicks());
        // The list logs no down or up, because the press belonged to the button and just the drag
        // was handed over.
        Assert.Equal(["begin:List", "drag:List", "end:List"], log);
    }

    [Fact]
    public void Each_finger_is_its_own_pointer_and_a_first_finger_handler_ignores_the_others()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        var stick = ui.Recorder("Stick", null, Vector2.Zero, new Vector2(1000f, 1000f), log);
        stick.FirstFingerOnly = true;

        // Finger 1 lands first and is still ignored, since FirstFingerOnly goes by pointer id 0
        // and not by the order of arrival.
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

        // The stick is both the pressed and the dragged object and the release is over it, so a
        // click follows despite the drag. It comes between up and end.
        Assert.Equal(["down:Stick", "begin:Stick", "drag:Stick", "up:Stick", "click:Stick", "end:Stick"], log);
        // A single entry of -30 shows that finger 1's moves of 50 and 30 neither reached the
        // record nor mixed into finger 0's delta.
        Assert.Equal(new Vector2(-30f, 0f), Assert.Single(stick.Drags).Delta);
    }

    [Fact]
    public void A_finger_that_vanishes_ends_its_press_without_a_click()
    {
        var ui = new UiFixture();
        var log = new List<string>();
        ui.Recorder("T", null, Vector2.Zero, new Vector2(100f, 100f), log);

        ui.Input.Touch(3, Centre, TouchPhase.Began);
        ui.Step();
        // No touch is supplied for this frame, so finger 3 is gone without an Ended phase. The
        // press still gets its up event.
        ui.Step();

        Assert.Equal(["down:T", "up:T"], log);
    }
}
