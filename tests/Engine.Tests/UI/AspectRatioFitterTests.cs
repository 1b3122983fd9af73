/*
 * Checks the size and place an AspectRatioFitter gives a rectangle on the fixture's canvas. Each
 * test builds a stretched rectangle, adds the fitter, steps the interface so that layout runs, and
 * only then reads the result.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class AspectRatioFitterTests
{
    // The parent is the 1080 × 1920 canvas.
    [Theory]
    [InlineData(AspectMode.WidthControlsHeight, 16f / 9f, 0f, 656.25f, 1080f, 607.5f)]
    [InlineData(AspectMode.HeightControlsWidth, 0.5f, 540f, 0f, 960f, 1920f)]
    [InlineData(AspectMode.FitInParent, 1f, 0f, 420f, 1080f, 1080f)]
    [InlineData(AspectMode.EnvelopeParent, 1f, -420f, 0f, 1920f, 1920f)]
    public void The_fitter_sizes_the_rectangle_to_its_ratio(AspectMode mode, float ratio, float x, float y, float width, float height)
    {
        var ui = new UiFixture();
        // The driving axis is stretched to the parent and the other starts at 300, which the
        // fitter must replace. With height driving, 1920 × 0.5 gives 960, and the pivot's x of 0
        // starts the rectangle at the centre, 540.
        var rect = mode == AspectMode.HeightControlsWidth
            ? ui.Rect("Fit", null, new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(300f, 0f), new Vector2(0f, 0.5f))
            : ui.Rect("Fit", null, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(0f, 300f));
        var fitter = rect.GameObject.AddComponent<AspectRatioFitter>();
        fitter.Mode = mode;
        fitter.AspectRatio = ratio;
        ui.Step();

        RectLayoutTests.AssertRect(new Rect(x, y, width, height), rect.WorldRect, 2);
    }

    [Fact]
    public void Width_controls_height_follows_a_resize()
    {
        var ui = new UiFixture();
        var rect = ui.Rect("Fit", null, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, Vector2.Zero);
        var fitter = rect.GameObject.AddComponent<AspectRatioFitter>();
        fitter.Mode = AspectMode.WidthControlsHeight;
        fitter.AspectRatio = 2f;
        ui.Step();

        // The height must be worked out again from the new width: 1920 / 2 = 960.
        ui.Resize(1920, 1080);
        ui.Step();

        Assert.Equal(new Vector2(1920f, 960f), rect.Rect.Size);
    }
}
