using Engine.Raylib.Interface;
using Engine.UI;

namespace Engine.Tests.UI;

public class SpriteRasterizerTests
{
    private static readonly Color Fill = new(0.2f, 0.6f, 1f);

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] pixels, int width, int x, int y)
    {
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
        Assert.InRange(partial, 40, 200);
    }

    [Fact]
    public void Clear_pixels_beside_the_shape_carry_its_colour_so_filtering_does_not_darken_the_edge()
    {
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(SpriteShape.Circle, 32, 32, Fill));

        int checkedPixels = 0;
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
        Assert.True(checkedPixels > 10);
    }

    [Fact]
    public void A_picture_of_parts_paints_body_in_the_fill_with_the_outline_then_details_and_hollow_frames()
    {
        var recipe = new SpriteRecipe(SpriteShape.Parts, 64, 64, Color.White)
        {
            Outline = Color.Black,
            OutlineWidth = 4f,
            Parts =
            [
                new BoxPart(new(0f, 0f), new(1f, 1f), 0.2f, Hollow: 0.15f),
                new DiscPart(new(0.5f, 0.5f), 0.2f) { Color = Fill },
            ],
        };
        var pixels = SpriteRasterizer.Rasterize(recipe);

        // The frame's rim is white, its outline black on both sides, and the hole between rim and disc clear.
        Assert.Equal((255, 255, 255, 255), Pixel(pixels, 64, 7, 32));
        Assert.Equal((0, 0, 0, 255), Pixel(pixels, 64, 1, 32));
        Assert.Equal(0, Pixel(pixels, 64, 18, 32).A);
        Assert.Equal((51, 153, 255, 255), Pixel(pixels, 64, 32, 32));
    }

    [Fact]
    public void A_rounded_panel_cuts_its_corners_and_shows_its_bottom_edge_in_the_accent()
    {
        var recipe = new SpriteRecipe(SpriteShape.RoundedRect, 64, 64, Color.White) { Radius = 16f, BottomEdge = 8f, Accent = Color.Black };
        var pixels = SpriteRasterizer.Rasterize(recipe);

        Assert.Equal(0, Pixel(pixels, 64, 1, 1).A);
        Assert.Equal((255, 255, 255, 255), Pixel(pixels, 64, 32, 32));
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

    [Theory]
    [MemberData(nameof(AllShapes))]
    public void Every_shape_paints_a_recognisable_part_of_its_square(SpriteShape shape)
    {
        var pixels = SpriteRasterizer.Rasterize(new SpriteRecipe(shape, 48, 48, Fill) { Radius = 12f });

        int opaque = Enumerable.Range(0, 48 * 48).Count(i => pixels[i * 4 + 3] == 255);
        int partial = Enumerable.Range(0, 48 * 48).Count(i => pixels[i * 4 + 3] is > 0 and < 255);
        Assert.InRange(opaque, 48 * 48 / 10, 48 * 48 * 99 / 100);
        Assert.True(partial > 20, $"{partial} smooth edge pixels");
    }

    /// <summary>Every drawn shape; a picture of parts is only what its parts are.</summary>
    public static TheoryData<SpriteShape> AllShapes() => new(Enum.GetValues<SpriteShape>().Where(s => s != SpriteShape.Parts));

    [Fact]
    public void A_sliced_bar_keeps_its_round_ends()
    {
        var sprite = Sprite.Sliced(new SpriteRecipe(SpriteShape.Bar, 96, 40, Color.White));

        Assert.Equal(new Edges(20f, 20f, 20f, 20f), sprite.Border);
    }
}
