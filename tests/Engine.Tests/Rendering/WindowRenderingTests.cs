/*
 * Compares screenshots of a real window with what the engine's camera predicts. FixtureScreenshots
 * is a class fixture, so xUnit creates it once and these tests share it. Each test projects a
 * known world point or takes a text area, reads the pixels there and judges them by hue,
 * saturation or brightness, since lighting changes the exact colour values.
 */
using Engine.Tests.Support;
using WindowFixture;

namespace Engine.Tests.Rendering;

/// <summary>The real window against the engine's own projection: each primitive's colour must be on
/// screen where the engine says the primitive is.</summary>
public sealed class WindowRenderingTests(FixtureScreenshots screenshots) : IClassFixture<FixtureScreenshots>
{
    [WindowTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_primitive_shows_its_colour_where_the_engine_projects_it(bool supersample)
    {
        var image = screenshots.Get(supersample);
        Assert.Equal((FixtureScene.Width, FixtureScene.Height), (image.Width, image.Height));

        foreach (var probe in screenshots.Scene.Probes)
        {
            var screen = screenshots.Scene.ExpectedScreenPoint(probe);
            // A point behind the camera also projects to some pixel, so the depth is checked
            // before that pixel is trusted as evidence.
            Assert.True(screen.Z > 0f, $"{probe.Name} is behind its camera");
            var pixel = FixtureScreenshots.PixelAt(image, screen);
            var (hue, saturation, value) = Hsv(pixel.R / 255f, pixel.G / 255f, pixel.B / 255f);
            var expected = Hsv(probe.Color.R, probe.Color.G, probe.Color.B);

            string seen = $"{probe.Name} at ({screen.X:F0}, {screen.Y:F0}) is rgb{pixel}";
            // Hsv reports hue 0 for grey, which would pass as red below. Asking for clear
            // saturation and brightness first makes the hue comparison meaningful.
            Assert.True(saturation > 0.5f && value > 0.25f, $"{seen}: not a lit primitive's colour");
            Assert.True(HueDistance(hue, expected.Hue) < 20f, $"{seen}: hue {hue:F0}, expected {expected.Hue:F0}");
        }
    }

    [WindowFact]
    public void Faces_turned_toward_the_light_are_drawn_brighter()
    {
        var image = screenshots.Get(supersample: false);
        var camera = screenshots.Scene.MainCamera;
        // The faces come in the order top, front, side, from most to least lit. Brightness is the
        // largest channel, and each step down must exceed 10 of 255 levels.
        var brightness = FixtureScene.RedCubeFacesByLight
            .Select(face => FixtureScreenshots.PixelAt(image, camera.WorldToScreenPoint(face)))
            .Select(p => (int)Math.Max(p.R, Math.Max(p.G, p.B)))
            .ToArray();
        Assert.True(brightness[0] > brightness[1] + 10 && brightness[1] > brightness[2] + 10,
            $"top, front, side: {string.Join(", ", brightness)}");
    }

    [WindowFact]
    public void A_full_blink_draws_the_mesh_white_and_half_opacity_blends_with_what_is_behind()
    {
        var image = screenshots.Get(supersample: false);
        var camera = screenshots.Scene.MainCamera;

        var blink = FixtureScreenshots.PixelAt(image, camera.WorldToScreenPoint(FixtureScene.BlinkingCube));
        // The smallest channel is at least 245, so all three are close to full and no tint of the
        // cube's own colour is left.
        Assert.True(Math.Min(blink.R, Math.Min(blink.G, blink.B)) >= 245, $"blinking cube is rgb{blink}");

        var blend = FixtureScreenshots.PixelAt(image, camera.WorldToScreenPoint(FixtureScene.SeeThroughSlab));
        var (hue, saturation, _) = Hsv(blend.R / 255f, blend.G / 255f, blend.B / 255f);
        // The hue must stay near red while the saturation lies between 0.2 and 0.75. That rules
        // out an almost grey pixel as well as a strongly coloured one, leaving a mix of slab and
        // background.
        Assert.True(HueDistance(hue, 0f) < 20f && saturation is > 0.2f and < 0.75f, $"see-through slab is rgb{blend}");
    }

    [WindowFact]
    public void The_text_line_is_drawn_smoothly()
    {
        var image = screenshots.Get(supersample: false);
        int white = 0, blended = 0;
        var start = FixtureScene.TextTopLeft;
        for (int y = (int)start.Y; y < start.Y + FixtureScene.TextSize; y++)
        {
            for (int x = (int)start.X; x < start.X + 320; x++)
            {
                var (r, g, b) = image[x, y];
                // The lowest channel decides, so a bright but coloured pixel does not count as
                // white. Values from 230 to 239 belong to neither count, which keeps strokes and
                // edges apart.
                int low = Math.Min(r, Math.Min(g, b));
                if (low >= 240) white++;
                else if (low is > 175 and < 230) blended++;
            }
        }
        // Solid strokes, and edge pixels blended into the ground behind (a filtered TTF, not blocky pixels).
        Assert.True(white > 400, $"{white} white text pixels");
        Assert.True(blended > 150, $"{blended} blended edge pixels");
    }

    /// <summary>
    /// Takes channels from 0 to 1 and returns the hue in degrees from 0 up to 360, with saturation
    /// and value from 0 to 1. Black and greys have no hue of their own and get 0.
    /// </summary>
    private static (float Hue, float Saturation, float Value) Hsv(float r, float g, float b)
    {
        float max = MathF.Max(r, MathF.Max(g, b)), min = MathF.Min(r, MathF.Min(g, b));
        float delta = max - min;
        float hue = delta < 1e-5f ? 0f
            : max == r ? 60f * ((g - b) / delta % 6f)
            : max == g ? 60f * ((b - r) / delta + 2f)
            : 60f * ((r - g) / delta + 4f);
        // The remainder keeps its sign in C#, so reds leaning to blue come out negative. For (1,
        // 0, 0.5) the hue is -30, which this turns into 330.
        return ((hue + 360f) % 360f, max < 1e-5f ? 0f : delta / max, max);
    }

    /// <summary>
    /// Hue is a circle, so the shorter way round counts: 350 and 10 differ by 340 on the line but
    /// by 20 here.
    /// </summary>
    private static float HueDistance(float a, float b)
    {
        float d = MathF.Abs(a - b) % 360f;
        return d > 180f ? 360f - d : d;
    }
}
