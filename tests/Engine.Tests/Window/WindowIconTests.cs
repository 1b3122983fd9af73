/*
 * Composes an icon from three stacked sprites and reads single pixels of the resulting RGBA bytes,
 * each chosen where a different layer is the topmost one.
 */
using Engine.Raylib;
using Engine.UI;

namespace Engine.Tests.Window;

public sealed class WindowIconTests
{
    [Fact]
    public void Layers_are_painted_over_each_other_each_centred_on_the_first()
    {
        var red = new Color(1f, 0f, 0f);
        var white = new Color(1f, 1f, 1f);
        Sprite[] layers =
        [
            new(new SpriteRecipe(SpriteShape.RoundedRect, 32, 32, red) { Radius = 8f }),
            new(new SpriteRecipe(SpriteShape.Circle, 16, 16, new Color(1f, 1f, 1f, 0.5f))),
            new(new SpriteRecipe(SpriteShape.Circle, 8, 8, white)),
        ];

        var pixels = WindowIcon.Compose(layers, out int width, out int height);

        (byte R, byte G, byte B, byte A) At(int x, int y) { int i = (y * width + x) * 4; return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]); }
        Assert.Equal((32, 32), (width, height));
        Assert.Equal((255, 255, 255, 255), At(16, 16));
        // Six pixels from the centre is outside the white circle's radius of 4 but inside the
        // half-transparent one's 8, so green and blue become 255 * 0.5, rounded to 128.
        Assert.Equal((255, 128, 128, 255), At(16, 10));
        Assert.Equal((255, 0, 0, 255), At(16, 3));
        // The first layer's rounded corner leaves this pixel uncovered.
        Assert.Equal(0, At(0, 0).A);
    }
}
