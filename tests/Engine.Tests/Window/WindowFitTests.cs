/*
 * Checks the window placement arithmetic of WindowFit on plain rectangles, with no window opened:
 * the first size and its centring, the largest size, and whether a remembered corner is still
 * visible on some monitor.
 */
using Engine.Raylib;

namespace Engine.Tests.Window;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(0, 0, 1366, 768)]
    [InlineData(0, 28, 1366, 740)]
    [InlineData(0, 0, 1920, 1080)]
    [InlineData(1920, 0, 2560, 1440)]
    [InlineData(0, 0, 1080, 1920)]
    [InlineData(0, 0, 800, 600)]
    [InlineData(0, 0, 480, 800)]
    public void The_first_window_is_portrait_and_fits_the_work_area_with_its_frame_and_a_margin(int x, int y, int width, int height)
    {
        var work = new ScreenRect(x, y, width, height);

        var (w, h) = WindowFit.First(work, 9f / 16f);
        var (left, top) = WindowFit.Centre(work, w, h);

        Assert.Equal(9f / 16f, (float)w / h, 2);
        var withFrame = new ScreenRect(left - WindowFit.FrameSide, top - WindowFit.FrameTop, w + 2 * WindowFit.FrameSide, h + WindowFit.FrameTop + WindowFit.FrameSide);
        // Intersecting with the work area changes nothing only when the framed window lies wholly
        // inside it.
        Assert.Equal(withFrame, work.Intersect(withFrame));
        Assert.True(h <= height * WindowFit.FirstHeightShare, $"{w}x{h} leaves no margin in {width}x{height}");
        Assert.True(h >= height * 0.6f || w >= width * 0.6f, $"{w}x{h} is small for {width}x{height}");
    }

    [Fact]
    public void On_a_1366_by_768_laptop_the_whole_window_shows_where_540_by_960_did_not()
    {
        var work = new ScreenRect(0, 0, 1366, 740);

        var (width, height) = WindowFit.First(work, 9f / 16f);

        // The width follows from the height: 651 * 9 / 16 = 366.2, kept as 366. The maximum leaves
        // 16 of the width and 48 of the height free.
        Assert.Equal((366, 651), (width, height));
        Assert.Equal((1350, 692), WindowFit.Maximum(work));
    }

    [Theory]
    [InlineData(100, 100, true)]
    [InlineData(1800, 900, true)]
    [InlineData(2000, 500, true)]
    [InlineData(1900, 500, false)]
    [InlineData(-500, 300, false)]
    [InlineData(300, 20, false)]
    [InlineData(300, 2000, false)]
    public void A_remembered_position_counts_only_where_a_monitor_shows_its_corner(int x, int y, bool shows)
    {
        // Lying on a monitor is not enough: (1900, 500) is on the first one but 20 pixels from its
        // right edge, and is refused, while (1800, 900) has 120 pixels left and counts.
        ScreenRect[] monitors = [new(0, 0, 1920, 1080), new(1920, 200, 1280, 1024)];

        Assert.Equal(shows, WindowFit.Shows(x, y, monitors));
    }
}
