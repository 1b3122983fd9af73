/*
 * Checks how anchors, pivots, offsets and the canvas scale turn into screen rectangles. Tests
 * build rectangles through UiFixture, change a property or resize the screen, and compare
 * WorldRect in pixels or Rect in canvas units. Pixels are units times the scale factor, so a
 * resize alters the former while the stored positions stay the same. Most changes are read back
 * without a step in between, so the rectangles must be up to date when asked for.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// The expected scale is the geometric mean of width / 1080 and height / 1920. For 1080 × 960
    /// that is the square root of 1 × 0.5, or 0.7071; for 1920 × 1080 the two ratios cancel out to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(540, 960, 0.5f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(360, 640, 1f / 3f)]
    [InlineData(1080, 960, 0.70710677f)]
    public void Scale_factor_blends_width_and_height_logarithmically(int width, int height, float expected)
    {
        var ui = new UiFixture(width, height);

        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(new Rect(0f, 0f, width, height), ui.Root.WorldRect);
        Assert.Equal(new Vector2(width, height) / expected, ui.Root.Rect.Size);
    }

    /// <summary>
    /// At 1800 × 600 the blended scale would be about 0.722, leaving a short side of 831 units. The
    /// minimum of 1080 lowers it to 600 / 1080. In the last two rows the short side is already 1080
    /// units, so the scale stays.
    /// </summary>
    [Theory]
    [InlineData(1800, 600, 600f / 1080f)]
    [InlineData(600, 1800, 600f / 1080f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(360, 640, 1f / 3f)]
    public void A_least_short_side_shrinks_the_scale_of_long_narrow_windows_only(int width, int height, float expected)
    {
        var ui = new UiFixture(width, height);
        ui.Canvas.MinShortSide = 1080f;
        // The minimum is set after the fixture was built, so a step is run before the scale is
        // read.
        ui.Step();

        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        Assert.True(MathF.Min(ui.Root.Rect.Width, ui.Root.Rect.Height) >= 1080f - 0.01f);
    }

    // Screen rectangles (x, y, w, h) in pixels at 1080 × 1920 (scale 1) and after a resize to 1920 × 1080 (scale 1).
    [Theory]
    [InlineData("centre point", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 440f, 910f, 200f, 100f, 860f, 490f, 200f, 100f)]
    [InlineData("top-right point, pivot top-right", 1f, 1f, 1f, 1f, 1f, 1f, -32f, -32f, 200f, 100f, 848f, 1788f, 200f, 100f, 1688f, 948f, 200f, 100f)]
    [InlineData("bottom-left point, pivot centre", 0f, 0f, 0f, 0f, 0.5f, 0.5f, 132f, 82f, 200f, 100f, 32f, 32f, 200f, 100f, 32f, 32f, 200f, 100f)]
    [InlineData("stretched with margins", 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -64f, -64f, 32f, 32f, 1016f, 1856f, 32f, 32f, 1856f, 1016f)]
    [InlineData("top band, pivot top", 0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -32f, -64f, 300f, 32f, 1588f, 1016f, 300f, 32f, 748f, 1856f, 300f)]
    [InlineData("right half, pivot left", 0.5f, 0f, 1f, 1f, 0f, 0.5f, 10f, 0f, -20f, 0f, 550f, 0f, 520f, 1920f, 970f, 0f, 940f, 1080f)]
    public void Anchors_and_pivot_place_the_rectangle_before_and_after_a_resize(string name,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY, float sizeX, float sizeY,
        float x1, float y1, float w1, float h1, float x2, float y2, float w2, float h2)
    {
        var ui = new UiFixture();
        var rect = ui.Rect(name, null, new Vector2(minX, minY), new Vector2(maxX, maxY), new Vector2(posX, posY), new Vector2(sizeX, sizeY), new Vector2(pivotX, pivotY));

        // In the top-right case the pivot sits 32 inside the corner, so X is 1080 - 32 - 200 = 848
        // and Y is 1920 - 32 - 100 = 1788. On stretched axes the size is added to the anchor span:
        // 1080 - 64 = 1016.
        AssertRect(new Rect(x1, y1, w1, h1), rect.WorldRect);

        ui.Resize(1920, 1080);

        AssertRect(new Rect(x2, y2, w2, h2), rect.WorldRect);
        Assert.Equal(new Vector2(posX, posY), rect.AnchoredPosition);
    }

    [Fact]
    public void A_smaller_screen_scales_the_whole_tree_and_nested_stretches_follow()
    {
        var ui = new UiFixture();
        var panel = ui.Rect("Panel", null, Vector2.Zero, new Vector2(1f, 0.5f), Vector2.Zero, Vector2.Zero);
        // 100 units smaller than the panel on each axis, which makes a margin of 50 units, or 25
        // pixels at scale 0.5. Hence 540 - 50 = 490 by 480 - 50 = 430 pixels.
        var inner = ui.Rect("Inner", panel, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-100f, -100f));

        ui.Resize(540, 960);

        AssertRect(new Rect(0f, 0f, 540f, 480f), panel.WorldRect);
        AssertRect(new Rect(25f, 25f, 490f, 430f), inner.WorldRect);
        Assert.Equal(new Vector2(980f, 860f), inner.Rect.Size);
    }

    [Fact]
    public void Setting_the_screen_position_moves_the_anchored_position_and_survives_a_resize_in_units()
    {
        var ui = new UiFixture();
        var holder = ui.PointRect("Holder", null, Vector2.Zero, Vector2.Zero, new Vector2(40f, 40f));

        holder.Position = new Vector3(300f, 500f, 0f);

        // The anchor is the screen's bottom-left corner and the scale is 1, so both positions have
        // the same numbers.
        Assert.Equal(new Vector2(300f, 500f), holder.AnchoredPosition);
        Assert.Equal(new Vector2(300f, 500f), holder.WorldCenter);

        ui.Resize(540, 960);
        // The anchored position stays 300 by 500 units, and at scale 0.5 this is 150 by 250
        // pixels.
        Assert.Equal(new Vector2(150f, 250f), holder.WorldCenter);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_and_then_follows_the_new_parent()
    {
        var ui = new UiFixture();
        var left = ui.PointRect("Left", null, new Vector2(0f, 0.5f), new Vector2(200f, 0f), new Vector2(400f, 400f));
        var item = ui.PointRect("Item", null, new Vector2(0.5f), new Vector2(100f, 100f), new Vector2(50f, 50f));
        var before = item.WorldRect;

        // The new parent has another place and size, so the anchored position has to be
        // recalculated to keep the item where it was.
        item.SetParent(left);

        AssertRect(before, item.WorldRect);
        left.AnchoredPosition += new Vector2(10f, 0f);
        AssertRect(before with { X = before.X + 10f }, item.WorldRect);
    }

    [Fact]
    public void Offsets_set_the_corners_relative_to_the_anchors()
    {
        var ui = new UiFixture();
        // The off-centre pivot makes each offset setter account for the pivot when it moves a
        // corner. Setting one corner must also leave the other alone, which the final reads
        // confirm.
        var rect = ui.Rect("Rect", null, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, new Vector2(0.25f, 0.75f));

        rect.OffsetMin = new Vector2(10f, 20f);
        rect.OffsetMax = new Vector2(-30f, -40f);

        AssertRect(new Rect(10f, 20f, 1040f, 1860f), rect.WorldRect);
        Assert.Equal(new Vector2(10f, 20f), rect.OffsetMin);
        Assert.Equal(new Vector2(-30f, -40f), rect.OffsetMax);
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 1f)]
    public void Stretch_insets_the_rectangle_from_the_parent_edges_whatever_the_pivot(float pivotX, float pivotY)
    {
        var ui = new UiFixture();
        // Starts with point anchors, a shifted position and a small size, all of which Stretch has
        // to replace.
        var rect = ui.PointRect("Rect", null, new Vector2(0.5f), new Vector2(300f, 300f), new Vector2(10f, 10f), new Vector2(pivotX, pivotY));

        rect.Stretch(left: 10f, right: 30f, top: 40f, bottom: 20f);

        AssertRect(new Rect(10f, 20f, 1040f, 1860f), rect.WorldRect);
    }

    [Fact]
    public void Screen_points_map_into_a_rotated_rectangle()
    {
        var ui = new UiFixture();
        var rect = ui.PointRect("Rotated", null, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 100f));
        // A quarter turn makes the 400 × 100 rectangle 100 wide and 400 high on screen. The point
        // 180 above the centre is then inside and the one 180 to the right outside, the reverse of
        // the unrotated case.
        rect.LocalEulerAngles = new Vector3(0f, 0f, 90f);

        Assert.True(rect.ContainsScreenPoint(new Vector2(540f, 960f + 180f)));
        Assert.False(rect.ContainsScreenPoint(new Vector2(540f + 180f, 960f)));
    }

    /// <summary>
    /// Compares each component to a number of decimal places, because scaling and pivot arithmetic
    /// in floats rarely gives exactly equal rectangles.
    /// </summary>
    internal static void AssertRect(Rect expected, Rect actual, int precision = 3)
    {
        Assert.Equal(expected.X, actual.X, precision);
        Assert.Equal(expected.Y, actual.Y, precision);
        Assert.Equal(expected.Width, actual.Width, precision);
        Assert.Equal(expected.Height, actual.Height, precision);
    }
}
