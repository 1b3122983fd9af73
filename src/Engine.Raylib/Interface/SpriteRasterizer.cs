/*
 * Turns a recipe into bytes in three stages: SpriteShapes supplies the coats, Sample composites
 * them at each sample point and Store writes the averaged pixel. Bleed then runs over the finished
 * image, since it needs the neighbours on all sides. The class holds no mutable state and must
 * stay that way, because SpriteTextures.Prepare calls Rasterize from several threads at once.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Raylib.Interface;

/// <summary>
/// Paints a sprite recipe into RGBA pixels (rows from the top) at its size: every pixel averages 4 × 4
/// samples of hard-edged coats, so edges come out smooth. Fully transparent pixels take the colour of
/// their painted neighbours, so filtering at the edges never darkens the shape.
/// </summary>
internal static class SpriteRasterizer
{
    public const int Supersampling = 4;

    public static byte[] Rasterize(SpriteRecipe recipe)
    {
        int width = Math.Max(1, recipe.Width), height = Math.Max(1, recipe.Height);
        var layers = SpriteShapes.Layers(recipe);
        // Entry i belongs to layer i. The box includes the outline's grow plus one spare pixel, so
        // the quick rejection does not clip an edge.
        var bounds = layers.Select(l => Grow(l.Shape.Bounds, l.Grow + 1f)).ToArray();
        var pixels = new byte[width * height * 4];
        const float step = 1f / Supersampling;
        const float samples = Supersampling * Supersampling;

        for (int row = 0; row < height; row++)
        {
            for (int column = 0; column < width; column++)
            {
                var sum = Vector4.Zero;
                for (int sy = 0; sy < Supersampling; sy++)
                {
                    for (int sx = 0; sx < Supersampling; sx++)
                    {
                        // Samples sit at the centres of their sub-cells, and y is flipped because
                        // rows run down while shapes use +Y up: at height 8, the first sample of
                        // row 0 has y = 7.875.
                        var point = new Vector2(column + (sx + 0.5f) * step, height - row - (sy + 0.5f) * step);
                        sum += Sample(layers, bounds, point);
                    }
                }
                Store(pixels, (row * width + column) * 4, sum / samples);
            }
        }
        Bleed(pixels, width, height);
        return pixels;
    }

    /// <summary>The coats over one point, composited front over back, premultiplied.</summary>
    private static Vector4 Sample(List<ShapeLayer> layers, Rect[] bounds, Vector2 point)
    {
        var color = Vector4.Zero;
        for (int i = 0; i < layers.Count; i++)
        {
            if (!bounds[i].Contains(point) || !layers[i].Shape.Contains(point, layers[i].Grow)) continue;
            var c = layers[i].Color;
            var coat = new Vector4(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
            // Later layers cover earlier ones; a coat with alpha 1 replaces what lies below.
            color = coat + color * (1f - c.A);
        }
        return color;
    }

    private static void Store(byte[] pixels, int at, Vector4 premultiplied)
    {
        float alpha = premultiplied.W;
        // Leaving all four bytes zero avoids dividing by zero and marks the pixel as unpainted for
        // Bleed.
        if (alpha <= 0f) return;
        // Dividing by alpha restores the straight colour: 8 of 16 samples in opaque red average to
        // (0.5, 0, 0, 0.5) and are stored as 255, 0, 0, 128.
        pixels[at] = ToByte(premultiplied.X / alpha);
        pixels[at + 1] = ToByte(premultiplied.Y / alpha);
        pixels[at + 2] = ToByte(premultiplied.Z / alpha);
        pixels[at + 3] = ToByte(alpha);
    }

    /// <summary>Two rounds of giving transparent pixels the mean colour of their painted neighbours.</summary>
    private static void Bleed(byte[] pixels, int width, int height)
    {
        for (int round = 0; round < 2; round++)
        {
            // Reading from a copy limits the spread to one pixel per round; reading the live array
            // would smear colour along the scan direction.
            var source = (byte[])pixels.Clone();
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++)
                {
                    int at = (y * width + x) * 4;
                    // A pixel with zero alpha but some colour was filled in the first round, so it
                    // is kept and serves as a source in the second.
                    if (source[at + 3] != 0 || (source[at] | source[at + 1] | source[at + 2]) != 0) continue;
                    int r = 0, g = 0, b = 0, n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                    {
                        for (int dx = -1; dx <= 1; dx++)
                        {
                            int nx = x + dx, ny = y + dy;
                            if (nx < 0 || ny < 0 || nx >= width || ny >= height) continue;
                            int other = (ny * width + nx) * 4;
                            if (source[other + 3] == 0 && (source[other] | source[other + 1] | source[other + 2]) == 0) continue;
                            r += source[other];
                            g += source[other + 1];
                            b += source[other + 2];
                            n++;
                        }
                    }
                    if (n == 0) continue;
                    pixels[at] = (byte)(r / n);
                    pixels[at + 1] = (byte)(g / n);
                    pixels[at + 2] = (byte)(b / n);
                }
            }
        }
    }

    private static Rect Grow(Rect rect, float by) => new(rect.X - by, rect.Y - by, rect.Width + 2f * by, rect.Height + 2f * by);

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
