/*
 * Checks clipping, dragging, wheel, inertia and scroll bar of ScrollRect by running whole frames
 * of a small UI scene. The nested List builds the scene, and tests then set input or properties,
 * step the fixture and read back positions or draw commands. Screen y grows upwards and the
 * content hangs from the top of the view, so its anchored y runs from 0 (first row showing) to 700
 * (last row showing), which is 1000 of content less 300 of view. Scripted input takes effect when
 * the fixture steps, so a change of input needs a step before its result is read.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 400 × 300 view centred on screen (x 340..740, y 810..1110) over a 400 × 1000 column of ten 100-unit rows.</summary>
    private sealed class List
    {
        public List(bool inertia = false, int rows = 10)
        {
            var view = Ui.PointRect("View", null, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 300f));
            view.GameObject.AddComponent<Image>();
            // Anchored along the view's top edge with a top-left pivot: the width follows the
            // view, and a positive anchored y moves the content up to show lower rows.
            Content = Ui.Rect("Content", view, new Vector2(0f, 1f), Vector2.One, Vector2.Zero, new Vector2(0f, rows * 100f), new Vector2(0f, 1f));
            var grid = Content.GameObject.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(400f, 100f);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 1;
            // The 1 × 1 size is a placeholder, since the grid lays the rows out as 400 × 100
            // cells.
            for (int i = 0; i < rows; i++)
                Cells.Add(Ui.PointRect($"Row{i}", Content, new Vector2(0.5f), Vector2.Zero, Vector2.One));
            foreach (var cell in Cells) cell.GameObject.AddComponent<Image>();
            Scroll = view.GameObject.AddComponent<ScrollRect>();
            Scroll.Content = Content;
            Scroll.Horizontal = false;
            Scroll.Inertia = inertia;
            // One frame has to run so that layout and draw commands exist before a test reads
            // them.
            Ui.Step();
        }

        public UiFixture Ui { get; } = new();
        public RectTransform Content { get; }
        public ScrollRect Scroll { get; }
        public List<RectTransform> Cells { get; } = [];

        /// <summary>
        /// Presses in one frame, moves in the next ones and releases in a last one, so a drag takes
        /// steps + 2 frames. With four steps the pointer stops at 1/4, 1/2, 3/4 and the whole of
        /// the way, and the release happens at the end point without further movement.
        /// </summary>
        public void Drag(Vector2 from, Vector2 to, int steps = 4)
        {
            Ui.Input.Mouse(from, held: true);
            Ui.Step();
            for (int i = 1; i <= steps; i++)
            {
                Ui.Input.Mouse(Vector2.Lerp(from, to, i / (float)steps), held: true);
                Ui.Step();
            }
            Ui.Input.Mouse(to, held: false);
            Ui.Step();
        }
    }

    [Fact]
    public void The_view_clips_its_content_and_leaves_out_rows_wholly_outside()
    {
        var list = new List();

        var commands = list.Ui.DrawList.Commands;
        int push = commands.ToList().FindIndex(c => c.Kind == CanvasDrawKind.PushClip);
        Assert.Equal(new Rect(340f, 810f, 400f, 300f), commands[push].Rect);
        Assert.Equal(CanvasDrawKind.PopClip, commands[^1].Kind);
        // The view's own background, then rows 0 to 2 (row 3 only touches the bottom edge) inside the clip.
        Assert.Equal(1, push);
        // Takes off the commands up to and including the push (push + 1) and the closing pop: 6 -
        // 1 - 2 = 3 rows.
        Assert.Equal(3, commands.Count - push - 2);
    }

    [Fact]
    public void Masks_nest_by_intersection()
    {
        var list = new List();
        var inner = list.Ui.PointRect("Inner", list.Cells[0], new Vector2(0.5f), new Vector2(300f, 0f), new Vector2(400f, 400f));
        inner.GameObject.AddComponent<RectMask>();
        list.Ui.Step();

        var pushes = list.Ui.Commands(CanvasDrawKind.PushClip);
        Assert.Equal(2, pushes.Count);
        // Row 0 is centred at (540, 1060), so the inner mask spans x 640..1040 and y 860..1260.
        // Cut by the view's 340..740 and 810..1110, that leaves x 640..740 and y 860..1110.
        Assert.Equal(new Rect(640f, 860f, 100f, 250f), pushes[1].Rect);
    }

    [Fact]
    public void Rows_scrolled_out_of_the_view_cannot_be_pressed()
    {
        var list = new List();
        var (button, clicks) = list.Ui.Button("Hidden", list.Cells[5], Vector2.Zero, new Vector2(400f, 100f));

        // Row 5 lies at y 510..610, below the view: it is there, but clipped.
        Assert.True(button.GetComponent<Image>()!.RectTransform.ContainsScreenPoint(new Vector2(540f, 560f)));
        list.Ui.Events.InputModule.ClickAt(new Vector2(540f, 560f));
        Assert.Equal(0, clicks());

        // Half of the 700 range lifts the content by 350, which puts row 5 at y 860..960, inside
        // the view.
        list.Scroll.NormalizedPosition = new Vector2(0f, 0.5f);
        list.Ui.Step();
        list.Ui.Events.InputModule.ClickAt(button.GetComponent<Image>()!.RectTransform.WorldCenter);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Dragging_moves_the_content_within_its_limits()
    {
        var list = new List();

        list.Drag(new Vector2(540f, 900f), new Vector2(700f, 1100f));
        // The pointer also went 160 to the right, but Horizontal is off, so x stays 0.
        Assert.Equal(new Vector2(0f, 200f), list.Content.AnchoredPosition);

        // Asks for 2250 more on top of 200 and is held at 700, where the normalized position is 0;
        // the top of the content is 1.
        list.Drag(new Vector2(540f, 850f), new Vector2(540f, 1100f + 2000f));
        Assert.Equal(new Vector2(0f, 700f), list.Content.AnchoredPosition);
        Assert.Equal(0f, list.Scroll.NormalizedPosition.Y, 4);

        list.Drag(new Vector2(540f, 1100f), new Vector2(540f, -2000f));
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
        Assert.Equal(1f, list.Scroll.NormalizedPosition.Y, 4);
    }

    [Fact]
    public void Content_smaller_than_the_view_stays_at_the_top()
    {
        // Two rows make 200 of content in a view of 300, so there is no range to scroll and the
        // drag of 150 must have no effect.
        var list = new List(rows: 2);

        list.Drag(new Vector2(540f, 900f), new Vector2(540f, 1050f));
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_scrolls_by_its_sensitivity_and_stops_at_the_ends()
    {
        var list = new List();
        list.Scroll.ScrollSensitivity = 150f;

        list.Ui.Input.Wheel(new Vector2(540f, 960f), -1f);
        list.Ui.Step();
        Assert.Equal(150f, list.Content.AnchoredPosition.Y, 3);

        // Three notches back would be -450 from 150, so the content stops at 0.
        list.Ui.Input.Wheel(new Vector2(540f, 960f), 3f);
        list.Ui.Step();
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);

        // The pointer is outside the view here. The direction is the one that moved the content
        // before, so staying at 0 shows the wheel was ignored and not merely stopped by the limit.
        list.Ui.Input.Wheel(new Vector2(100f, 100f), -1f);
        list.Ui.Step();
        Assert.Equal(0f, list.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void With_inertia_the_content_glides_on_slows_down_and_stops_at_the_limit()
    {
        var list = new List(inertia: true);

        list.Drag(new Vector2(540f, 850f), new Vector2(540f, 1100f), steps: 2);
        float released = list.Content.AnchoredPosition.Y;
        float speed = list.Scroll.Velocity.Y;
        Assert.True(speed > 0f);

        list.Ui.Step(5);
        Assert.True(list.Content.AnchoredPosition.Y > released);
        // The upper bound proves that the glide has lost speed, the lower one that it has not
        // stopped yet.
        Assert.InRange(list.Scroll.Velocity.Y, 1f, speed * 0.99f);

        list.Ui.Step(600);
        Assert.Equal(700f, list.Content.AnchoredPosition.Y, 3);
        // Reaching the limit must also clear the velocity, not just hold the position.
        Assert.Equal(Vector2.Zero, list.Scroll.Velocity);
    }

    [Fact]
    public void A_scroll_bar_follows_the_content_and_moves_it()
    {
        var list = new List();
        var barRect = list.Ui.PointRect("Bar", null, new Vector2(0.5f), new Vector2(230f, 0f), new Vector2(20f, 300f));
        var handle = list.Ui.Rect("Handle", barRect, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        handle.GameObject.AddComponent<Image>();
        var bar = barRect.GameObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        list.Scroll.VerticalScrollbar = bar;
        list.Ui.Step();

        Assert.Equal(0.3f, bar.Size, 4);
        Assert.Equal(1f, bar.Value, 4);
        // The handle is 300 / 1000 of the 300 long bar, so 90, and at value 1 it sits at the top:
        // 1110 - 90 = 1020.
        RectLayoutTests.AssertRect(new Rect(760f, 1020f, 20f, 90f), handle.WorldRect);

        // Setting the value moves the content at once, with no step in between.
        bar.Value = 0f;
        Assert.Equal(700f, list.Content.AnchoredPosition.Y, 3);

        // At value 0 the handle covers y 810..900, so 855 is its middle. It can travel 300 - 90 =
        // 210, and 105 is half of that, which gives value 0.5 and content at 350.
        list.Drag(new Vector2(770f, 855f), new Vector2(770f, 855f + 105f));
        Assert.Equal(0.5f, bar.Value, 3);
        Assert.Equal(350f, list.Content.AnchoredPosition.Y, 2);
    }
}
