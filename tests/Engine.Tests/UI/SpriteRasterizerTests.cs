/*
 * Checks the pixels SpriteRasterizer.Rasterize paints for a recipe, and also how recipes compare
 * and how a sliced sprite gets its border. Most tests build a SpriteRecipe, rasterize it into a
 * byte array and probe a few pixels chosen well away from blended edges, so exact colours can be
 * compared. Rows run from top to bottom. An outline takes its width from the inside of the image:
 * a figure's unit square shrinks by that width on each side.
 */
using Engine.Mathematics;
using Engine.Raylib.Interface;
using Engine.UI;
using Engine.UI.Shapes;
using static Engine.UI.Shapes.ShapePart;

namespace Engine.Tests.UI;

public class SpriteRasterizerTests
{
    /// <summary>
    /// Comes out as the bytes 51, 153, 255, since 0.2 × 255 = 51 and 0.6 × 255 = 153.
    /// </summary>
    private static readonly Color Fill = new(0.2f, 0.6f, 1f);

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int width, int x, int y)
    {
        // Pixels lie row by row, four bytes each in the order R, G, B, A; for x 16, y 16 and width
        // 32 the first byte is at (16 × 32 + 16) × 4 = 2112.
        int at = (y * width + x) * 4;
        return (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }

    [Fact]
    public void A_circle_is_solid_inside_clear_outside_and_blended_at_its_edge()
    {
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(SpriteShape.Circle, 32, 32, Fill));

        Assert.Equal((51, 153, 255, 255), Pixel(pixels, 32, 16, 16));
        Assert.Equal(0, Pixel(pixels, 32, 0, 0).A);
        int partial = Enumerable.Range(0, 32 * 32).Count(i => pixels[i * 4 + 3] is > 0 and < 255);
        // The circumference is about 100 pixels, so the range accepts a thin smooth rim but
        // neither a hard edge nor a wide blur.
        Assert.InRange(partial, 40, 200);
    }

    [Fact]
    public void Clear_pixels_beside_the_shape_carry_its_colour_so_filtering_does_not_darken_the_edge()
    {
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(SpriteShape.Circle, 32, 32, Fill));

        int checkedPixels = 0;
        // Leaves out the outermost pixels so that the four neighbours read below stay within the
        // image.
        for (int y = 1; y < 31; y++)
        {
            for (int x = 1; x < 31; x++)
            {
                if (Pixel(pixels, 32, x, y).A != 0) continue;
                bool touches = Pixel(pixels, 32, x - 1, y).A > 0 || Pixel(pixels, 32, x + 1, y).A > 0 || Pixel(pixels, 32, x, y - 1).A > 0 || Pixel(pixels, 32, x, y + 1).A > 0;
                if (!touches) continue;
                var beside = Pixel(pixels, 32, x, y);
                Assert.Equal((51, 153, 255), (beside.R, beside.G, beside.B));
                checkedPixels++;
            }
        }
        // Guards against a pass in which no clear pixel beside the shape was found and nothing was
        // compared.
        Assert.True(checkedPixels > 10);
    }

    [Fact]
    public void A_rounded_panel_cuts_its_corners_and_shows_its_bottom_edge_in_the_accent()
    {
        var recipe = new SpriteRecipe(SpriteShape.RoundedRect, 64, 64, Color.White) { Radius = 16f, BottomEdge = 8f, Accent = Color.Black };
        var pixels = SpriteRasterizer.Rasterize(recipe);

        // The corner arc is centred at (16, 16), and this pixel lies about 20 away from it, beyond
        // the radius of 16.
        Assert.Equal(0, Pixel(pixels, 64, 1, 1).A);
        Assert.Equal((255, 255, 255, 255), Pixel(pixels, 64, 32, 32));
        // The bottom edge takes the last 8 rows, 56 to 63. The probe at the left side below stays
        // white because the accent belongs to the bottom alone.
        Assert.Equal((0, 0, 0, 255), Pixel(pixels, 64, 32, 60));
        Assert.Equal((255, 255, 255, 255), Pixel(pixels, 64, 8, 32));
    }

    [Fact]
    public void An_outline_surrounds_the_fill()
    {
        var recipe = new SpriteRecipe(SpriteShape.Circle, 64, 64, Fill) { Outline = Color.Black, OutlineWidth = 6f };
        var pixels = SpriteRasterizer.Rasterize(recipe);

        Assert.Equal((0, 0, 0, 255), Pixel(pixels, 64, 3, 32));
        Assert.Equal((51, 153, 255, 255), Pixel(pixels, 64, 12, 32));
    }

    /// <summary>
    /// Keyed by name so that the theory can pass plain strings, which xUnit can serialize and show
    /// as separate cases; the test looks the shape up again.
    /// </summary>
    private static readonly Dictionary<string, SpriteShape> Shapes = new()
    {
        ["rounded rect"] = SpriteShape.RoundedRect,
        ["bar"] = SpriteShape.Bar,
        ["circle"] = SpriteShape.Circle,
        ["ring"] = SpriteShape.Ring,
        ["polygon"] = SpriteShape.Figure(Polygon((0.1f, 0.1f), (0.9f, 0.1f), (0.5f, 0.9f))),
        ["box"] = SpriteShape.Figure(Box(0.1f, 0.2f, 0.9f, 0.8f, 0.1f)),
        ["strokes"] = SpriteShape.Figure(Stroke(0.14f, 0.5f, 0.4f, 0.22f, 0.16f), Stroke(0.4f, 0.22f, 0.88f, 0.8f, 0.16f)),
        ["turned box"] = SpriteShape.Figure(Box(0.2f, 0.2f, 0.8f, 0.8f)).Turned(45f),
    };

    public static TheoryData<string> ShapeNames() => new(Shapes.Keys);

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Every_shape_paints_a_recognisable_part_of_its_square(string name)
    {
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(Shapes[name], 48, 48, Fill) { Radius = 12f });

        int opaque = Enumerable.Range(0, 48 * 48).Count(i => pixels[i * 4 + 3] == 255);
        int partial = Enumerable.Range(0, 48 * 48).Count(i => pixels[i * 4 + 3] is > 0 and < 255);
        // Of 2304 pixels, 230 to 2280 must be opaque, which rules out an almost empty image as
        // well as a completely filled square.
        Assert.InRange(opaque, 48 * 48 / 10, 48 * 48 * 99 / 100);
        Assert.True(partial > 20, $"{partial} smooth edge pixels");
    }

    [Fact]
    public void Figures_built_alike_are_one_recipe_and_a_change_of_ink_is_another()
    {
        // Builds new parts on each call, so the equality below has to come from the contents and
        // not from a shared instance.
        static SpriteShape Mark(ShapeInk ink) => SpriteShape.Figure(Disc(0.5f, 0.5f, 0.5f), Polygon((0.2f, 0.2f), (0.8f, 0.2f), (0.5f, 0.8f)).In(ink));
        var first = new SpriteRecipe(Mark(ShapeInk.Accent), 32, 32, Fill);
        var second = new SpriteRecipe(Mark(ShapeInk.Accent), 32, 32, Fill);

        Assert.Equal(first, second);
        Assert.Equal(first.GetHashCode(), second.GetHashCode());
        Assert.NotEqual(first, second with { Shape = Mark(ShapeInk.Fill) });
        Assert.NotEqual(first, second with { Shape = Mark(ShapeInk.Accent).Turned(90f) });
    }

    /// <summary>
    /// The band reaches inwards from the rim: pixel 10 is past a band of 4 but within one of 16.
    /// Even the wide band leaves a hole of radius 16, so the middle stays clear.
    /// </summary>
    [Theory]
    [InlineData(4f, 0)]
    [InlineData(16f, 255)]
    public void The_recipe_thickness_sets_the_width_of_ring_bands_in_pixels(float thickness, int alphaTenPixelsIn)
    {
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(SpriteShape.Ring, 64, 64, Fill) { Thickness = thickness });

        Assert.Equal(255, Pixel(pixels, 64, 1, 32).A);
        Assert.Equal(alphaTenPixelsIn, Pixel(pixels, 64, 10, 32).A);
        Assert.Equal(0, Pixel(pixels, 64, 32, 32).A);
    }

    [Fact]
    public void Only_body_parts_are_outlined_and_details_paint_over_them()
    {
        // The body covers the left half, an accent detail the right half and the middle.
        var shape = SpriteShape.Figure(Box(0f, 0f, 0.5f, 1f), Box(0.4f, 0f, 1f, 1f).In(ShapeInk.Accent));
        var recipe = new SpriteRecipe(shape, 64, 64, Fill) { Accent = Color.White, Outline = Color.Black, OutlineWidth = 8f };
        var pixels = SpriteRasterizer.Rasterize(recipe);

        // The unit square is 48 pixels from 8 in, so the body spans x 8..32 with its outline out
        // to 0 and 40, and the detail spans about 27..56. Pixel 34 would be black if the detail
        // did not paint over the outline, and pixel 60 would be black if the detail had an outline
        // of its own.
        Assert.Equal((0, 0, 0, 255), Pixel(pixels, 64, 3, 32));
        Assert.Equal((51, 153, 255, 255), Pixel(pixels, 64, 16, 32));
        Assert.Equal((255, 255, 255, 255), Pixel(pixels, 64, 34, 32));
        Assert.Equal(0, Pixel(pixels, 64, 60, 32).A);
    }

    [Fact]
    public void A_frame_is_the_band_inside_a_boxs_edge_outlined_on_both_sides()
    {
        var shape = SpriteShape.Figure(Frame(0f, 0f, 1f, 1f, 0.2f, 0.15f));
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(shape, 64, 64, Fill) { Outline = Color.Black, OutlineWidth = 4f });

        // 56 pixels of unit square from 4 in: the band to 12.4, its outline to 16.4, then clear.
        Assert.Equal((51, 153, 255, 255), Pixel(pixels, 64, 7, 32));
        Assert.Equal((0, 0, 0, 255), Pixel(pixels, 64, 1, 32));
        Assert.Equal((0, 0, 0, 255), Pixel(pixels, 64, 14, 32));
        Assert.Equal(0, Pixel(pixels, 64, 32, 32).A);
    }

    [Fact]
    public void A_turned_figure_turns_about_the_middle_of_its_square()
    {
        // Covers the full width but just rows 12.8 to 19.2, so a quarter turn about the middle
        // swaps which of the two probes is hit.
        var bar = SpriteShape.Figure(Box(0f, 0.4f, 1f, 0.6f));

        var lying = SpriteRasterizer.Rasterize(new SpriteRecipe(bar, 32, 32, Fill));
        var standing = SpriteRasterizer.Rasterize(new SpriteRecipe(bar.Turned(90f), 32, 32, Fill));

        Assert.Equal((255, 0), (Pixel(lying, 32, 2, 16).A, Pixel(lying, 32, 16, 2).A));
        Assert.Equal((0, 255), (Pixel(standing, 32, 2, 16).A, Pixel(standing, 32, 16, 2).A));
    }

    [Fact]
    public void A_sliced_bar_keeps_its_round_ends()
    {
        var sprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.Bar, 96, 40, Color.White));

        // The round ends have a radius of half the height, 40 / 2 = 20. That leaves 96 - 40 = 56
        // pixels of width to stretch and no height.
        Assert.Equal(new Edges(20f, 20f, 20f, 20f), sprite.Border);
    }
}
