using Engine.Raylib.Interface;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>The window's icon: pictures painted as every interface sprite is, laid over each other.</summary>
internal static class WindowIcon
{
    /// <summary>RGBA pixels, rows from the top, of <paramref name="layers"/> painted in order over each other, each
    /// centred on the first one's size (which the icon takes).</summary>
    public static byte[] Compose(IReadOnlyList<Sprite> layers, out int width, out int height)
    {
        width = Math.Max(1, layers[0].Recipe.Width);
        height = Math.Max(1, layers[0].Recipe.Height);
        var icon = new byte[width * height * 4];
        foreach (var layer in layers)
        {
            var recipe = layer.Recipe;
            int w = Math.Max(1, recipe.Width), h = Math.Max(1, recipe.Height);
            var pixels = SpriteRasterizer.Rasterize(recipe);
            int left = (width - w) / 2, top = (height - h) / 2;
            for (int y = Math.Max(0, -top); y < h && top + y < height; y++)
                for (int x = Math.Max(0, -left); x < w && left + x < width; x++)
                    Over(icon, ((top + y) * width + left + x) * 4, pixels, (y * w + x) * 4);
        }
        return icon;
    }

    /// <summary>Gives the window the icon; nothing happens without layers.</summary>
    public static unsafe void Apply(IReadOnlyList<Sprite>? layers)
    {
        if (layers is not { Count: > 0 }) return;
        var pixels = Compose(layers, out int width, out int height);
        fixed (byte* data = pixels)
        {
            // The window system copies the pixels; they need to live only through the call.
            SetWindowIcon(new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    /// <summary>Paints the source pixel over the destination one, both with straight alpha.</summary>
    private static void Over(byte[] destination, int at, byte[] source, int from)
    {
        float a = source[from + 3] / 255f;
        if (a <= 0f) return;
        float below = destination[at + 3] / 255f * (1f - a);
        float alpha = a + below;
        for (int c = 0; c < 3; c++)
            destination[at + c] = (byte)MathF.Round((source[from + c] * a + destination[at + c] * below) / alpha);
        destination[at + 3] = (byte)MathF.Round(alpha * 255f);
    }
}
