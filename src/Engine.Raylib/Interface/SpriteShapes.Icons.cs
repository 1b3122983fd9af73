/*
 * Paints figures from fixed coordinates in the builder's unit square, where y points up. Each
 * method adds its body shapes first and then the details that lie on them, so the order of calls
 * is the paint order. Overlapping body shapes merge into one silhouette.
 */
using Engine.UI;
namespace Engine.Raylib.Interface;

internal static partial class SpriteShapes
{
    private static void Star(ShapeBuilder b)
    {
        int points = Math.Max(3, b.Recipe.Points);
        var corners = new (float X, float Y)[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // Starts at the top and steps half a point at a time, so even corners are tips and odd
            // ones notches: 5 points give 10 corners, 36 degrees apart.
            float angle = MathF.PI / 2f + i * MathF.PI / points;
            float radius = i % 2 == 0 ? 0.5f : 0.24f;
            corners[i] = (0.5f + MathF.Cos(angle) * radius, 0.47f + MathF.Sin(angle) * radius);
        }
        b.Body(Poly(b, corners));
    }

    private static void Gem(ShapeBuilder b)
    {
        b.Body(Poly(b, (0.06f, 0.64f), (0.27f, 0.9f), (0.73f, 0.9f), (0.94f, 0.64f), (0.5f, 0.06f)));
        // Reuses three body corners to shade the lower left; move them together with the outline.
        b.Detail(Poly(b, (0.06f, 0.64f), (0.5f, 0.64f), (0.5f, 0.06f)), b.Recipe.Accent);
        b.Detail(Poly(b, (0.27f, 0.9f), (0.73f, 0.9f), (0.62f, 0.64f), (0.38f, 0.64f)), Highlight);
    }

    private static void Coin(ShapeBuilder b)
    {
        b.Body(Round(b, 0.5f, 0.5f, 0.5f));
        // The third argument is the inner radius, which makes this disc a ring 0.07 wide.
        b.Detail(new Disc(b.P(0.5f, 0.5f), b.L(0.38f), b.L(0.31f)), b.Recipe.Accent);
        b.Detail(Box(b, 0.44f, 0.3f, 0.56f, 0.7f, 0.05f), b.Recipe.Accent);
    }

    /// <summary>
    /// The outline is concave at (0.46, 0.42) and (0.54, 0.58).
    /// </summary>
    private static void Bolt(ShapeBuilder b) =>
        b.Body(Poly(b, (0.62f, 0.98f), (0.16f, 0.42f), (0.46f, 0.42f), (0.36f, 0.02f), (0.84f, 0.58f), (0.54f, 0.58f)));

    private static void Heart(ShapeBuilder b)
    {
        // The lobes end at x = 0.52 and begin at x = 0.48, so they overlap in the middle without a
        // gap.
        b.Body(Round(b, 0.28f, 0.66f, 0.24f));
        b.Body(Round(b, 0.72f, 0.66f, 0.24f));
        b.Body(Poly(b, (0.06f, 0.58f), (0.94f, 0.58f), (0.5f, 0.06f)));
        b.Detail(Round(b, 0.27f, 0.72f, 0.07f), Highlight);
    }

    private static void Lock(ShapeBuilder b)
    {
        b.Body(new Disc(b.P(0.5f, 0.6f), b.L(0.28f), b.L(0.17f)));
        // Covers the ring's lower part, which reaches down to y = 0.32, and leaves only the arch
        // visible above 0.58.
        b.Body(Box(b, 0.12f, 0.04f, 0.88f, 0.58f, 0.08f));
        b.Detail(Round(b, 0.5f, 0.36f, 0.075f), b.Recipe.Accent);
        b.Detail(Poly(b, (0.46f, 0.34f), (0.54f, 0.34f), (0.57f, 0.15f), (0.43f, 0.15f)), b.Recipe.Accent);
    }

    private static void Skull(ShapeBuilder b)
    {
        b.Body(Round(b, 0.5f, 0.6f, 0.38f));
        b.Body(Box(b, 0.27f, 0.08f, 0.73f, 0.42f, 0.08f));
        var accent = b.Recipe.Accent;
        b.Detail(Round(b, 0.34f, 0.56f, 0.11f), accent);
        b.Detail(Round(b, 0.66f, 0.56f, 0.11f), accent);
        b.Detail(Poly(b, (0.5f, 0.44f), (0.44f, 0.32f), (0.56f, 0.32f)), accent);
        // Three slits, each 0.036 wide, rise from the jaw's bottom edge.
        foreach (float x in (float[])[0.4f, 0.5f, 0.6f]) b.Detail(Box(b, x - 0.018f, 0.08f, x + 0.018f, 0.24f, 0f), accent);
    }

    /// <summary>Drawn upright over more than the unit square's height, then laid on the diagonal.</summary>
    private static void Sword(ShapeBuilder b)
    {
        var accent = b.Recipe.Accent;
        // From the tip at 1.07 to the pommel's end at -0.08 the sword is 1.15 long, which fits the
        // square only along its diagonal of about 1.41.
        b.Body(Poly(b, (0.42f, 0.3f), (0.58f, 0.3f), (0.58f, 0.9f), (0.5f, 1.07f), (0.42f, 0.9f)));
        b.Body(Box(b, 0.22f, 0.22f, 0.78f, 0.32f, 0.04f));
        b.Body(Box(b, 0.445f, 0.01f, 0.555f, 0.23f, 0.02f));
        b.Body(Round(b, 0.5f, -0.01f, 0.07f));
        b.Detail(new Stroke(b.P(0.5f, 0.35f), b.P(0.5f, 0.92f), b.L(0.03f)), accent);
        // Guard and grip are added again as details: the body copies shape the silhouette, these
        // recolour it.
        b.Detail(Box(b, 0.22f, 0.22f, 0.78f, 0.32f, 0.04f), accent);
        b.Detail(Box(b, 0.445f, 0.01f, 0.555f, 0.23f, 0.02f), accent);
        // Must come last, since it turns only the parts already added. Negative is clockwise, so
        // the tip lands near (0.9, 0.9).
        b.RotateAll(-45f);
    }

    private static void Shield(ShapeBuilder b)
    {
        b.Body(Poly(b, (0.1f, 0.86f), (0.5f, 0.98f), (0.9f, 0.86f), (0.9f, 0.5f), (0.8f, 0.27f), (0.5f, 0.02f), (0.2f, 0.27f), (0.1f, 0.5f)));
        // Shares the body's right-hand corners and closes along x = 0.5.
        b.Detail(Poly(b, (0.5f, 0.98f), (0.9f, 0.86f), (0.9f, 0.5f), (0.8f, 0.27f), (0.5f, 0.02f)), b.Recipe.Accent);
    }

    private static void Arrow(ShapeBuilder b)
    {
        b.Body(Box(b, 0.06f, 0.4f, 0.6f, 0.6f, 0.04f));
        // The head starts at x = 0.48, inside the shaft that ends at 0.6, so no seam shows.
        b.Body(Poly(b, (0.48f, 0.12f), (0.95f, 0.5f), (0.48f, 0.88f)));
    }

    private static void Plus(ShapeBuilder b)
    {
        b.Body(Box(b, 0.39f, 0.06f, 0.61f, 0.94f, 0.05f));
        b.Body(Box(b, 0.06f, 0.39f, 0.94f, 0.61f, 0.05f));
    }
}
