/*
 * Compares pixels of a rendered window with the colours expected at places taken from the layout's
 * own rectangles. xUnit builds one InterfaceScreenshot for the class and hands it to each test, so
 * the tests only read from it and may run in any order. A test takes a WorldRect from the fixture,
 * picks a point in it and reads that pixel with shot.At, or gathers a whole area with shot.Pixels.
 * Y grows upwards here: Y is a rectangle's bottom edge and YMax its top. Flat colours go through
 * AssertNear, while edges and text are judged by counting pixels.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Tests.Support;
using Engine.UI;
using WindowFixture;

namespace Engine.Tests.UI;

/// <summary>The interface fixture drawn in the real window, checked at the places its layout computes.</summary>
public sealed class WindowInterfaceTests(InterfaceScreenshot shot) : IClassFixture<InterfaceScreenshot>
{
    private InterfaceFixture Fixture => shot.Fixture;

    [WindowFact]
    public void The_window_shows_the_screen_the_layout_was_made_for()
    {
        // The other tests use layout coordinates directly as pixel positions, which holds only
        // while the picture has exactly the layout's size.
        Assert.Equal((InterfaceFixture.Width, InterfaceFixture.Height), (shot.Image.Width, shot.Image.Height));
        AssertNear(InterfaceFixture.Background, shot.At(new Vector2(270f, 20f)), "background");
    }

    [WindowFact]
    public void Panel_button_and_half_filled_bar_show_their_colours_where_the_layout_puts_them()
    {
        var panel = Fixture.Panel.WorldRect;
        // The panel is translucent, so the expected colour is its slate blended over the
        // background, not the slate itself.
        AssertNear(Over(InterfaceFixture.Slate, InterfaceFixture.Background), shot.At(new Vector2(panel.X + 12f, panel.Center.Y)), "panel");

        var button = Fixture.Button.WorldRect;
        // PointAt takes fractions of the rectangle: 12% from the left and 60% of the way up.
        var face = shot.At(button.PointAt(new Vector2(0.12f, 0.6f)));
        AssertNear(InterfaceFixture.Gold, face, "button face");
        var edge = shot.At(new Vector2(button.Center.X, button.Y + 2f));
        // Brightness is the sum of three channels, at most 3, so a drop of 0.3 is a tenth of the
        // full range.
        Assert.True(Sum(edge) < Sum(face) - 0.3f, $"button bottom edge {edge} is not darker than its face {face}");

        var bar = Fixture.Bar.WorldRect;
        // The bar is half full, so 0.25 and 0.75 are the middles of its two halves, well away from
        // the boundary.
        AssertNear(InterfaceFixture.Green, shot.At(bar.PointAt(new Vector2(0.25f, 0.5f))), "filled half of the bar");
        AssertNear(InterfaceFixture.BarBack, shot.At(bar.PointAt(new Vector2(0.75f, 0.5f))), "empty half of the bar");
    }

    [WindowFact]
    public void The_focused_button_wears_the_focus_ring_just_outside_its_edge()
    {
        var button = Fixture.Button.WorldRect;
        var focus = EventSystem.Of(Fixture.Scene).Focus;
        // The middle of the ring's frame, in pixels: padding and frame are in the button's units.
        float ring = (focus.HighlightPadding - 3f) * button.Width / Fixture.Button.Rect.Width;

        // The ring breathes, so its colour is compared as a hue: strong green and blue, little red.
        foreach (var at in new[] { new Vector2(button.X - ring, button.Center.Y), new Vector2(button.Center.X, button.YMax + ring) })
        {
            var pixel = shot.At(at);
            Assert.True(pixel.G > 0.5f && pixel.B > 0.5f && pixel.R < 0.35f, $"no focus ring at {at}: {pixel}");
        }
    }

    [WindowFact]
    public void The_label_shows_its_coloured_word_and_its_inline_icon()
    {
        var label = Fixture.RichLabel.RectTransform.WorldRect;
        // Letter edges blend into the panel, so the tolerance is wider than AssertNear's and a
        // minimum count replaces a check of one exact place.
        int red = shot.Pixels(label).Count(p => Distance(p, InterfaceFixture.Red) < 0.2f);
        Assert.True(red > 40, $"{red} pixels of the red word");

        // Single throws unless exactly one sprite command draws this icon, so a missing or doubled
        // icon fails here before any pixel is read.
        var icon = CanvasSystem.Of(Fixture.Scene).DrawList.Commands.Single(c => c.Kind == CanvasDrawKind.Sprite && c.Sprite == Fixture.RichLabel.Icons!.Get(0));
        AssertNear(InterfaceFixture.CoinColor, shot.At(icon.Rect.PointAt(new Vector2(0.25f, 0.5f))), "inline coin icon");
        AssertNear(Over(InterfaceFixture.Slate, InterfaceFixture.Background), shot.At(new Vector2(icon.Rect.X - 3f, icon.Rect.Center.Y)), "left of the icon");
    }

    [WindowFact]
    public void The_scrolled_grid_is_clipped_to_its_view()
    {
        var view = Fixture.ScrollView.WorldRect;
        var (top, topColor) = Fixture.Cells[0];
        var (bottom, bottomColor) = Fixture.Cells[9];
        // Guards the checks below: if the rows ended inside the view, background outside it would
        // prove nothing about clipping.
        Assert.True(top.WorldRect.YMax > view.YMax && bottom.WorldRect.Y < view.Y, "the fixture's rows reach past the view");

        float topX = top.WorldRect.Center.X, bottomX = bottom.WorldRect.Center.X;
        // Samples lie 4 pixels to either side of the view's edge in the same column, so only the
        // clip explains the change from cell colour to background.
        AssertNear(topColor, shot.At(new Vector2(topX, view.YMax - 4f)), "top row inside the view");
        AssertNear(InterfaceFixture.Background, shot.At(new Vector2(topX, view.YMax + 4f)), "top row above the view");
        AssertNear(bottomColor, shot.At(new Vector2(bottomX, view.Y + 4f)), "bottom row inside the view");
        AssertNear(InterfaceFixture.Background, shot.At(new Vector2(bottomX, view.Y - 4f)), "bottom row below the view");
    }

    [WindowFact]
    public void The_raw_image_shows_the_live_preview_of_the_3D_object_and_its_particles()
    {
        var cube = shot.At(Fixture.PreviewCubeOnScreen);
        // Channel limits stand in for an exact colour: red and blue clearly present, green nearly
        // absent.
        Assert.True(cube.R > 0.35f && cube.B > 0.35f && cube.G < 0.2f, $"preview cube centre is {cube}");
        AssertNear(InterfaceFixture.PreviewClear, shot.At(Fixture.Preview.WorldRect.Min + new Vector2(6f, 6f)), "preview background");
        var sparks = shot.At(Fixture.SparksOnScreen);
        Assert.True(sparks.R > 0.6f && sparks.G > 0.5f && sparks.B < 0.4f, $"sparks beside the cube are {sparks}");
    }

    [WindowFact]
    public void Icons_have_smooth_edges_around_solid_fills()
    {
        foreach (var (icon, index) in Fixture.Icons.Select((icon, index) => (icon, index)))
        {
            var pixels = shot.Pixels(icon.WorldRect).ToList();
            var fill = ((Image)icon.GameObject.GetComponent<Image>()!).Sprite!.Recipe.Fill;
            int solid = pixels.Count(p => Distance(p, fill) < 0.06f);
            // An edge pixel must differ from both background and fill by more than 0.08.
            // Differences from the fill between 0.06 and 0.08 count as neither solid nor blended,
            // and the sum keeps nearly black pixels out.
            int blended = pixels.Count(p => Distance(p, InterfaceFixture.Background) > 0.08f && Distance(p, fill) > 0.08f && Sum(p) > 0.25f);
            // Names are looked up by position, so the fixture's icons must stay in the same order
            // as FixtureShapes.Row.
            string name = FixtureShapes.Row[index].Name;
            Assert.True(solid > 80, $"{name}: {solid} pixels of its fill");
            Assert.True(blended > 12, $"{name}: {blended} blended edge pixels");
        }
    }

    [WindowFact]
    public void The_title_is_drawn_in_solid_strokes_with_smooth_edges()
    {
        var pixels = shot.Pixels(Fixture.Title.RectTransform.WorldRect).ToList();
        // The smallest channel must exceed 0.94, so a bright but tinted pixel is not counted as
        // white.
        int white = pixels.Count(p => Math.Min(p.R, Math.Min(p.G, p.B)) > 0.94f);
        int blended = pixels.Count(p => p.R is > 0.3f and < 0.8f);
        Assert.True(white > 600, $"{white} white pixels");
        Assert.True(blended > 150, $"{blended} blended edge pixels");
    }

    /// <summary>
    /// Blends front over an opaque back by front's alpha, channel by channel. A front of 0.5 with
    /// alpha 0.8 over 0.1 gives 0.5 * 0.8 + 0.1 * 0.2 = 0.42.
    /// </summary>
    private static Color Over(Color front, Color back) =>
        new(front.R * front.A + back.R * (1f - front.A), front.G * front.A + back.G * (1f - front.A), front.B * front.A + back.B * (1f - front.A));

    private static float Sum(Color c) => c.R + c.G + c.B;

    /// <summary>
    /// The largest difference in any one colour channel; alpha is ignored. (0.5, 0.5, 0.5) against
    /// (0.52, 0.45, 0.5) gives 0.05.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));

    /// <summary>
    /// The limit of 0.06 is about 15 steps of an 8-bit channel.
    /// </summary>
    private static void AssertNear(Color expected, Color actual, string what) =>
        Assert.True(Distance(expected, actual) < 0.06f, $"{what}: expected {expected.WithAlpha(1f)}, saw {actual}");
}
