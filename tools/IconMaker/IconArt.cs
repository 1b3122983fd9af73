/*
 * Computes the icon as a pixel image at whatever size is asked, with no source artwork. Draw takes
 * a grid of sample points in each pixel, asks At for the colour at each one and averages the
 * answers into an Rgba. At tests the shapes from back to front in unit coordinates, so one
 * description serves all sizes. Nothing is kept between calls; the static paints are only read.
 */
namespace IconMaker;

/// <summary>
/// The application icon, drawn with code: the arena's gold ring on a slate tile, the player in the middle
/// firing at the enemies around it. Shapes are plain inside tests in a unit square (x right, y down),
/// sampled 4 × 4 times a pixel for smooth edges. Only exact float arithmetic is used, so every machine
/// draws the same pixels.
/// </summary>
internal static class IconArt
{
    private const int Samples = 4;

    private static readonly Paint Clear = new(0f, 0f, 0f, 0f);
    private static readonly Paint TileTop = Paint.Hex(0x2B3550), TileBottom = Paint.Hex(0x141925);
    private static readonly Paint FloorTop = Paint.Hex(0x24324C), FloorBottom = Paint.Hex(0x1A2437);
    private static readonly Paint Gold = Paint.Hex(0xFFC83D), GoldShade = Paint.Hex(0xC98F1C);
    private static readonly Paint Hero = Paint.Hex(0x3DD6FF), HeroEdge = Paint.Hex(0x0E5A7A), HeroShine = Paint.Hex(0xBDF3FF);
    private static readonly Paint Enemy = Paint.Hex(0xFF4060), Brute = Paint.Hex(0xB65CFF);
    private static readonly Paint Shot = Paint.Hex(0xFFF1A8);

    private const float RingX = 0.5f, RingY = 0.52f;

    public static Rgba Draw(int size)
    {
        var image = new Rgba(size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Colours are summed weighted by alpha, so transparent samples outside the tile
                // don't darken its edge.
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int sy = 0; sy < Samples; sy++)
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        // Samples sit at the centres of the sub-cells: at size 16, pixel 0 is read
                        // at 0.125, 0.375, 0.625 and 0.875 sixteenths.
                        var paint = At((x + (sx + 0.5f) / Samples) / size, (y + (sy + 0.5f) / Samples) / size);
                        r += paint.R * paint.A;
                        g += paint.G * paint.A;
                        b += paint.B * paint.A;
                        a += paint.A;
                    }
                int at = (y * size + x) * 4;
                image.Pixels[at + 3] = Byte(a / (Samples * Samples));
                // With no coverage the colour stays zero, and the divisions by a below are
                // avoided. With 8 of 16 samples covered, alpha is 0.5, stored as 128, while r / a
                // gives back the full, unpremultiplied colour.
                if (a <= 0f) continue;
                image.Pixels[at] = Byte(r / a);
                image.Pixels[at + 1] = Byte(g / a);
                image.Pixels[at + 2] = Byte(b / a);
            }
        return image;
    }

    /// <summary>The colour at a point, the topmost shape winning.</summary>
    private static Paint At(float x, float y)
    {
        // Later tests overwrite earlier ones, so the order of these lines is the stacking order;
        // moving one changes what covers what.
        if (!RoundedSquare(x, y, 0.04f, 0.96f, 0.2f)) return Clear;
        var paint = Paint.Mix(TileTop, TileBottom, y);
        float ring = Distance(x, y, RingX, RingY);
        // The floor disc below covers radii under 0.33, leaving shaded gold from 0.33 to 0.35 and
        // bright gold from there to 0.4.
        if (ring < 0.4f) paint = ring < 0.35f ? GoldShade : Gold;
        if (ring < 0.33f) paint = Paint.Mix(FloorTop, FloorBottom, y);
        if (Diamond(x, y, 0.3f, 0.37f, 0.08f)) paint = Enemy;
        if (Diamond(x, y, 0.74f, 0.4f, 0.075f)) paint = Brute;
        if (Diamond(x, y, 0.33f, 0.72f, 0.065f)) paint = Enemy;
        if (Distance(x, y, 0.615f, 0.5f) < 0.03f || Distance(x, y, 0.67f, 0.452f) < 0.022f) paint = Shot;
        float hero = Distance(x, y, 0.52f, 0.58f);
        if (hero < 0.118f) paint = HeroEdge;
        if (hero < 0.098f) paint = Hero;
        if (Distance(x, y, 0.49f, 0.55f) < 0.035f) paint = HeroShine;
        return paint;
    }

    private static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));

    private static bool Diamond(float x, float y, float cx, float cy, float radius) => MathF.Abs(x - cx) + MathF.Abs(y - cy) < radius;

    private static bool RoundedSquare(float x, float y, float min, float max, float radius)
    {
        if (x < min || x > max || y < min || y > max) return false;
        // The nearest point of the inner square, inset by the radius, serves as the corner's
        // centre. For the tile, (0.05, 0.05) clamps to (0.24, 0.24), about 0.27 away and so
        // outside, while (0.5, 0.05) is only 0.19 away and inside.
        float cx = Math.Clamp(x, min + radius, max - radius), cy = Math.Clamp(y, min + radius, max - radius);
        return Distance(x, y, cx, cy) <= radius;
    }

    private static byte Byte(float unit) => (byte)MathF.Round(Math.Clamp(unit, 0f, 1f) * 255f);

    private readonly record struct Paint(float R, float G, float B, float A)
    {
        public static Paint Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, 1f);

        /// <summary>
        /// The result is opaque whatever the alpha of the two ends, and t is not clamped; At passes
        /// y, already within the tile.
        /// </summary>
        public static Paint Mix(Paint from, Paint to, float t) =>
            new(from.R + (to.R - from.R) * t, from.G + (to.G - from.G) * t, from.B + (to.B - from.B) * t, 1f);
    }
}
