/*
 * Builds a screen holding many kinds of interface component and measures the bytes allocated while
 * a pointer drags across it. Screen assembles the tree, StickPoint supplies a circular pointer
 * path, and AllocatedOver feeds input and steps frames between two readings of the thread's
 * allocation counter. Each test first runs ten frames whose result is discarded, then demands zero
 * bytes over the next 120. DragCounter confirms that the drag really happened, since an idle
 * screen could pass the byte check too.
 */
using System.Numerics;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A settled interface must cost the garbage collector nothing per frame, drags included: the
/// battle's joystick is dragged every frame for minutes.</summary>
[Collection(AllocationMeasurements.Name)]
public class InterfaceAllocationTests
{
    private static readonly Sprite Panel = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = 24f });
    private static readonly Sprite Gem = new(new SpriteRecipe(SpriteShape.Circle, 32, 32, Color.White));

    private static UiFixture Screen()
    {
        var ui = new UiFixture();
        var panel = ui.PointRect("Panel", null, new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 600f));
        panel.GameObject.AddComponent<Image>().Sprite = Panel;
        panel.GameObject.GetComponent<Image>()!.Type = ImageType.Sliced;
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.9f;
        panel.GameObject.AddComponent<RectMask>();
        var label = ui.PointRect("Label", panel, new Vector2(0.5f), Vector2.Zero, new Vector2(700f, 300f)).GameObject.AddComponent<Label>();
        label.Icons = new IconSet(Gem);
        // Mixes a colour tag, an inline icon and a line break, so the measured frames cover a
        // label with several runs and more than one line.
        label.Text = "Collect <color=#FFE900FF>12</color> <sprite=0> gems\nand a second line";
        var bar = ui.PointRect("Bar", panel, new Vector2(0.5f), new Vector2(0f, -200f), new Vector2(600f, 40f)).GameObject.AddComponent<Image>();
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.5f;
        var list = ui.PointRect("List", null, new Vector2(0.5f), new Vector2(0f, 500f), new Vector2(800f, 300f)).GameObject;
        var content = ui.Rect("Content", list.Transform, new Vector2(0f, 1f), new Vector2(1f, 1f), Vector2.Zero, new Vector2(0f, 600f), new Vector2(0.5f, 1f));
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(180f, 180f);
        for (int i = 0; i < 8; i++) ui.PointRect($"Cell{i}", content, Vector2.Zero, Vector2.Zero, Vector2.One).GameObject.AddComponent<Image>();
        var scroll = list.AddComponent<ScrollRect>();
        scroll.Content = content;
        var picture = ui.PointRect("Picture", null, new Vector2(0.5f), new Vector2(300f, 800f), new Vector2(200f, 100f)).GameObject;
        picture.AddComponent<AspectRatioFitter>().Mode = AspectMode.WidthControlsHeight;
        // Centred at (540, 260) on the 1080 × 1920 screen and 400 wide and high, so it contains
        // the whole circle traced by StickPoint.
        var stick = ui.PointRect("Stick", null, new Vector2(0.5f), new Vector2(0f, -700f), new Vector2(400f, 400f)).GameObject;
        stick.AddComponent<Image>();
        stick.AddComponent<DragCounter>();
        return ui;
    }

    /// <summary>
    /// Counts what the calling thread allocates while input and Step run. The caller creates the
    /// input delegate before this method starts, so the delegate and its closure stay out of the
    /// count.
    /// </summary>
    private static long AllocatedOver(UiFixture ui, int frames, Action<int> input)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < frames; f++)
        {
            input(f);
            ui.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// A circle of radius 60 around the stick's centre. Consecutive frames lie about 18 pixels
    /// apart (2 × 60 × sin 0.15), so the pointer moves on every frame.
    /// </summary>
    private static Vector2 StickPoint(int frame) => new(540f + 60f * MathF.Sin(frame * 0.3f), 260f + 60f * MathF.Cos(frame * 0.3f));

    [Fact]
    public void A_mouse_drag_over_a_settled_screen_allocates_nothing()
    {
        var ui = Screen();
        // The press, the start of the drag and any first-use allocations fall into these ten
        // uncounted frames.
        AllocatedOver(ui, 10, f => ui.Input.Mouse(StickPoint(f), held: true));

        // The offset of 10 continues the path where the warm-up stopped, so the drag goes on
        // without a jump.
        Assert.Equal(0, AllocatedOver(ui, 120, f => ui.Input.Mouse(StickPoint(f + 10), held: true)));
        Assert.True(ui.World.Scene.FindComponent<DragCounter>()!.Drags > 100);
    }

    [Fact]
    public void A_finger_drag_over_a_settled_screen_allocates_nothing()
    {
        var ui = Screen();
        // No step runs between this and the first Moved call, so the first frame receives both for
        // the same finger.
        ui.Input.Touch(0, StickPoint(0), TouchPhase.Began);
        AllocatedOver(ui, 10, f => ui.Input.Touch(0, StickPoint(f), TouchPhase.Moved));

        Assert.Equal(0, AllocatedOver(ui, 120, f => ui.Input.Touch(0, StickPoint(f + 10), TouchPhase.Moved)));
        Assert.True(ui.World.Scene.FindComponent<DragCounter>()!.Drags > 100);
    }

    /// <summary>
    /// Takes the whole press and drag sequence with handlers that allocate nothing themselves, so
    /// any bytes counted come from the engine or the test input.
    /// </summary>
    private sealed class DragCounter : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public int Drags;

        public void OnPointerDown(PointerEventData eventData) { }

        public void OnPointerUp(PointerEventData eventData) { }

        public void OnBeginDrag(PointerEventData eventData) { }

        public void OnDrag(PointerEventData eventData) => Drags++;

        public void OnEndDrag(PointerEventData eventData) { }
    }
}
