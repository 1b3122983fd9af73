/*
 * Checks the draw commands a canvas produces: which graphics appear, in what order, and with what
 * colour, rectangle and texture coordinates. Each test builds a small hierarchy through the
 * fixture, steps it so that the list is filled, then inspects the list or the commands of one
 * kind. A changed property shows only after another step. Rectangles in the commands are in screen
 * pixels, so the tests on a 540 × 960 screen expect half the size given in interface units.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class DrawListTests
{
    /// <summary>
    /// The radius of 24 on a 96-pixel sprite makes each corner a quarter of the texture, which the
    /// sliced test relies on.
    /// </summary>
    private static readonly Sprite Panel = Sprite.Sliced(new SpriteRecipe(SpriteShape.RoundedRect, 96, 96, Color.White) { Radius = 24f });

    /// <summary>A page as wide as the screen with a camera picture and a masked list, moved sideways by
    /// <paramref name="offset"/> interface units: off the screen, nothing of it is drawn and its picture is
    /// not shown; partly on, all of it is.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(800f, true)]
    [InlineData(-800f, true)]
    [InlineData(1200f, false)]
    [InlineData(-1200f, false)]
    public void A_page_off_the_screen_draws_nothing_and_shows_no_picture(float offset, bool onScreen)
    {
        var ui = new UiFixture(1080, 1920);
        // At an offset of 800 the page spans 800 to 1880, so 280 units still show. At 1200 it
        // starts at 1200, beyond the screen's 1080, and at -1200 it ends at -120.
        var page = ui.PointRect("Page", null, new Vector2(0.5f), new Vector2(offset, 0f), new Vector2(1080f, 1920f));
        var texture = new RenderTexture(64, 64, 24);
        page.GameObject.AddComponent<RawImage>().Texture = texture;
        var list = ui.PointRect("List", page, new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 600f));
        list.GameObject.AddComponent<RectMask>();
        ui.PointRect("Row", list, new Vector2(0.5f), Vector2.Zero, new Vector2(800f, 100f)).GameObject.AddComponent<Image>();
        ui.Step();

        Assert.Equal(onScreen, ui.DrawList.Shows(texture));
        // The picture and the row give one command each; the other two come from the list's mask,
        // which has no graphic of its own.
        Assert.Equal(onScreen ? 4 : 0, ui.DrawList.Count);
    }

    [Fact]
    public void Group_opacity_multiplies_down_the_hierarchy()
    {
        var ui = new UiFixture();
        var outer = ui.PointRect("Outer", null, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        outer.GameObject.AddComponent<Image>().Color = new Color(1f, 0f, 0f, 0.8f);
        // A group also fades the graphic on its own object: 0.8 × 0.5 gives the 0.4 expected for
        // the image.
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = ui.PointRect("Inner", outer, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var label = ui.PointRect("Label", inner, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 100f)).GameObject.AddComponent<Label>();
        // The coloured run becomes a text command of its own. Both runs carry the two groups' 0.5
        // × 0.5 = 0.25, and the second is multiplied by its own alpha of 80 hex, about 0.502,
        // giving roughly 0.125.
        label.Text = "a<color=#00FF0080>b</color>";
        ui.Step();

        Assert.Equal(0.4f, Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Color.A, 5);
        Assert.Equal([0.25f, 0.125f], ui.Commands(CanvasDrawKind.Text).Select(c => MathF.Round(c.Color.A, 3)));
    }

    [Fact]
    public void A_transparent_group_draws_nothing_below_it_and_disabled_graphics_are_left_out()
    {
        var ui = new UiFixture();
        var outer = ui.PointRect("Outer", null, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        var group = outer.GameObject.AddComponent<CanvasGroup>();
        ui.PointRect("Child", outer, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<Image>();
        var hidden = ui.PointRect("Hidden", null, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<Image>();
        hidden.Enabled = false;

        // The child's image is enabled and opaque, so only the group's zero alpha can keep it out.
        // The disabled image lies outside the group and stays out in both halves, which is why the
        // count rises to just 1.
        group.Alpha = 0f;
        ui.Step();
        Assert.Equal(0, ui.DrawList.Count);

        group.Alpha = 1f;
        ui.Step();
        Assert.Equal(1, ui.DrawList.Count);
    }

    [Fact]
    public void Drawing_follows_hierarchy_and_sibling_order_and_later_canvases_draw_on_top()
    {
        var ui = new UiFixture();
        var a = ui.PointRect("A", null, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f));
        a.GameObject.AddComponent<Image>().Color = new Color(1f, 0f, 0f);
        ui.PointRect("A1", a, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<Image>().Color = new Color(0f, 1f, 0f);
        ui.PointRect("B", null, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<Image>().Color = new Color(0f, 0f, 1f);
        // A second root canvas; its black image marks where its drawing falls relative to the
        // fixture's canvas.
        var overlay = ui.World.Scene.CreateObject<RectTransform>("Overlay");
        ui.PointRect("O", overlay.Transform, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<Image>().Color = Color.Black;
        var overlayCanvas = overlay.AddComponent<Canvas>();
        overlayCanvas.SortingOrder = 1;
        // With order 2 against 1 the fixture's canvas draws after the overlay. Within it a parent
        // comes before its child and the child before the parent's next sibling: A, A1, B.
        ui.Canvas.SortingOrder = 2;
        ui.Step();
        Assert.Equal([Color.Black, new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f)], ui.DrawList.Commands.Select(c => c.Color));

        // Moving A to the end takes its child along, so B now comes first. Lowering the canvas to
        // 0 puts the overlay's black last, on top.
        a.SetAsLastSibling();
        ui.Canvas.SortingOrder = 0;
        ui.Step();
        Assert.Equal([new Color(0f, 0f, 1f), new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), Color.Black], ui.DrawList.Commands.Select(c => c.Color));
    }

    [Fact]
    public void A_filled_bar_shows_the_left_part_of_its_sprite()
    {
        var ui = new UiFixture(540, 960);
        var bar = ui.PointRect("Bar", null, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 40f)).GameObject.AddComponent<Image>();
        bar.Sprite = new Sprite(new SpriteRecipe(SpriteShape.Bar, 128, 32, Color.White));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.5f;
        ui.Step();

        var quad = Assert.Single(ui.Commands(CanvasDrawKind.Sprite));
        // The 600 × 40 bar is 300 × 20 pixels here, centred on (270, 480), so it starts at (120,
        // 470). Half filled, it keeps that left edge and is 150 wide.
        RectLayoutTests.AssertRect(new Rect(120f, 470f, 150f, 20f), quad.Rect);
        // The texture is cut along with the rectangle, so the sprite is cropped and not squeezed
        // into the shorter bar.
        Assert.Equal(new Rect(0f, 0f, 0.5f, 1f), quad.Uv);

        // An empty bar gives no command at all, not one of zero width.
        bar.FillAmount = 0f;
        ui.Step();
        Assert.Empty(ui.Commands(CanvasDrawKind.Sprite));
    }

    [Fact]
    public void A_sliced_panel_keeps_its_corners_at_their_size_in_units()
    {
        var ui = new UiFixture(540, 960);
        // On screen the panel starts at (100, 50) and measures 200 × 100 pixels, half of its
        // values in units.
        var panel = ui.PointRect("Panel", null, Vector2.Zero, new Vector2(200f, 100f), new Vector2(400f, 200f), Vector2.Zero).GameObject.AddComponent<Image>();
        panel.Sprite = Panel;
        panel.Type = ImageType.Sliced;
        ui.Step();

        var quads = ui.Commands(CanvasDrawKind.Sprite);
        // Three columns by three rows, from the corner nearest the origin (0) through the middle
        // (4) to the opposite corner (8). Corners of 24 units are 12 pixels, leaving 200 - 24 =
        // 176 by 100 - 24 = 76 for the middle. The last corner starts at 300 - 12 = 288 and 150 -
        // 12 = 138.
        Assert.Equal(9, quads.Count);
        RectLayoutTests.AssertRect(new Rect(100f, 50f, 12f, 12f), quads[0].Rect);
        RectLayoutTests.AssertRect(new Rect(112f, 62f, 176f, 76f), quads[4].Rect);
        RectLayoutTests.AssertRect(new Rect(288f, 138f, 12f, 12f), quads[8].Rect);
        Assert.Equal(new Rect(0.75f, 0.75f, 0.25f, 0.25f), quads[8].Uv);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle()
    {
        var ui = new UiFixture();
        var icon = ui.PointRect("Icon", null, Vector2.Zero, Vector2.Zero, new Vector2(300f, 100f), Vector2.Zero).GameObject.AddComponent<Image>();
        icon.Sprite = new Sprite(new SpriteRecipe(SpriteShape.Circle, 64, 64, Color.White));
        icon.PreserveAspect = true;
        ui.Step();

        // The square sprite is limited by the height of 100. It sits at x = 0, where the pivot is,
        // and not in the middle, which would be x = 100.
        RectLayoutTests.AssertRect(new Rect(0f, 0f, 100f, 100f), Assert.Single(ui.Commands(CanvasDrawKind.Sprite)).Rect);
    }

    [Fact]
    public void A_rotated_image_reports_its_turn_about_the_pivot()
    {
        var ui = new UiFixture();
        var rect = ui.PointRect("Arrow", null, new Vector2(0.5f), new Vector2(100f, 0f), new Vector2(80f, 40f));
        rect.GameObject.AddComponent<Image>();
        rect.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        ui.Step();

        var quad = Assert.Single(ui.Commands(CanvasDrawKind.Sprite));
        Assert.Equal(30f, quad.Rotation, 3);
        // The rectangle is reported unturned, with the angle and the turning point beside it. The
        // pivot is the rectangle's middle, 540 + 100 = 640 across, so the 80 × 40 image starts at
        // (600, 940).
        Assert.Equal(new Vector2(640f, 960f), quad.Origin);
        RectLayoutTests.AssertRect(new Rect(600f, 940f, 80f, 40f), quad.Rect);
    }

    [Fact]
    public void A_raw_image_draws_its_render_texture()
    {
        var ui = new UiFixture();
        var texture = new RenderTexture(256, 256);
        var raw = ui.PointRect("Preview", null, new Vector2(0.5f), Vector2.Zero, new Vector2(300f, 300f)).GameObject.AddComponent<RawImage>();
        raw.Texture = texture;
        ui.Step();

        var quad = Assert.Single(ui.DrawList.Commands);
        Assert.Equal(CanvasDrawKind.Texture, quad.Kind);
        // The command must refer to the very texture object that was assigned, since its contents
        // can be drawn anew.
        Assert.Same(texture, quad.Texture);
    }
}
