using System.Numerics;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Shapes;
using static Engine.UI.Shapes.ShapePart;

namespace Game;

/// <summary>The figures of the equipment slots, the weapons, the abilities and the settings cog: each its own
/// silhouette, details in the accent ink.</summary>
public static partial class IconShapes
{
    private static readonly ShapeInk Shade = ShapeInk.Of(new Color(0f, 0f, 0f, 0.28f));
    private static readonly ShapeInk Shine = ShapeInk.Of(new Color(1f, 1f, 1f, 0.45f));
    private static readonly ShapeInk White = ShapeInk.Of(Color.White);

    /// <summary>A cog: eight teeth around a wheel with a hole in its middle, coloured <paramref name="hole"/>.</summary>
    public static SpriteShape Cog(Color hole)
    {
        const int teeth = 8;
        var rim = new (float X, float Y)[teeth * 4];
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            rim[i * 4] = Around(a - 0.2f, 0.36f);
            rim[i * 4 + 1] = Around(a - 0.13f, 0.5f);
            rim[i * 4 + 2] = Around(a + 0.13f, 0.5f);
            rim[i * 4 + 3] = Around(a + 0.2f, 0.36f);
        }
        return SpriteShape.Figure(Polygon(rim), Disc(0.5f, 0.5f, 0.38f), Disc(0.5f, 0.5f, 0.15f).In(ShapeInk.Of(hole)));
    }

    /// <summary>Head gear: a dome with a brim; a helm has a visor band, a cap a long peak.</summary>
    public static SpriteShape Helmet(bool peaked) => SpriteShape.Figure(
        peaked ? Dome(0.4f, 0.4f, 0.34f) : Dome(0.5f, 0.42f, 0.38f),
        peaked ? Box(0.04f, 0.3f, 0.98f, 0.4f, 0.05f) : Box(0.08f, 0.3f, 0.92f, 0.42f, 0.04f),
        (peaked ? Box(0.32f, 0.62f, 0.48f, 0.72f, 0.05f) : Box(0.2f, 0.44f, 0.8f, 0.56f, 0.03f)).In(ShapeInk.Accent),
        Disc(0.36f, 0.66f, 0.05f).In(Shine));

    /// <summary>A sleeveless vest with a V neck; an armoured one shows plates, a padded one its stitching.</summary>
    public static SpriteShape Vest(bool plates)
    {
        var body = Polygon((0.18f, 0.06f), (0.82f, 0.06f), (0.84f, 0.62f), (0.7f, 0.92f), (0.6f, 0.92f), (0.5f, 0.64f),
            (0.4f, 0.92f), (0.3f, 0.92f), (0.16f, 0.62f));
        return plates
            ? SpriteShape.Figure(body, Box(0.25f, 0.16f, 0.45f, 0.5f, 0.04f).In(ShapeInk.Accent), Box(0.55f, 0.16f, 0.75f, 0.5f, 0.04f).In(ShapeInk.Accent))
            : SpriteShape.Figure(body, Stroke(0.2f, 0.42f, 0.8f, 0.42f, 0.04f).In(ShapeInk.Accent), Stroke(0.2f, 0.24f, 0.8f, 0.24f, 0.04f).In(ShapeInk.Accent));
    }

    /// <summary>A shirt with sleeves; a combat suit has a belt, a field uniform two pockets.</summary>
    public static SpriteShape Uniform(bool belted)
    {
        var body = Polygon((0.26f, 0.04f), (0.74f, 0.04f), (0.74f, 0.56f), (0.86f, 0.46f), (0.98f, 0.66f), (0.72f, 0.92f),
            (0.6f, 0.92f), (0.5f, 0.8f), (0.4f, 0.92f), (0.28f, 0.92f), (0.02f, 0.66f), (0.14f, 0.46f), (0.26f, 0.56f));
        return belted
            ? SpriteShape.Figure(body, Box(0.26f, 0.24f, 0.74f, 0.32f).In(ShapeInk.Accent), Box(0.45f, 0.22f, 0.55f, 0.34f, 0.02f).In(Shine))
            : SpriteShape.Figure(body, Box(0.32f, 0.52f, 0.46f, 0.64f, 0.02f).In(ShapeInk.Accent), Box(0.54f, 0.52f, 0.68f, 0.64f, 0.02f).In(ShapeInk.Accent));
    }

    /// <summary>A glove: palm, four fingers and a thumb; a tactical one has a knuckle guard, a work one a cuff.</summary>
    public static SpriteShape Glove(bool guarded)
    {
        var parts = new List<ShapePart> { Box(0.22f, 0.1f, 0.74f, 0.56f, 0.12f) };
        for (int i = 0; i < 4; i++)
        {
            float x = 0.28f + i * 0.13f;
            parts.Add(Stroke(x, 0.5f, x, i is 1 or 2 ? 0.9f : 0.84f, 0.12f));
        }
        parts.Add(Stroke(0.26f, 0.36f, 0.08f, 0.58f, 0.13f));
        parts.Add((guarded ? Box(0.22f, 0.5f, 0.74f, 0.6f, 0.04f) : Box(0.2f, 0.08f, 0.76f, 0.22f, 0.03f)).In(ShapeInk.Accent));
        return SpriteShape.Figure([.. parts]);
    }

    /// <summary>Footwear seen from the side; boots stand tall with laces, sneakers are low with a stripe.</summary>
    public static SpriteShape Shoe(bool boot) => boot
        ? SpriteShape.Figure(
            Polygon((0.3f, 0.92f), (0.62f, 0.92f), (0.62f, 0.42f), (0.92f, 0.3f), (0.94f, 0.1f), (0.22f, 0.1f), (0.22f, 0.5f)),
            Box(0.2f, 0.04f, 0.96f, 0.14f, 0.03f).In(ShapeInk.Accent),
            Stroke(0.36f, 0.78f, 0.56f, 0.78f, 0.04f).In(Shine),
            Stroke(0.36f, 0.64f, 0.56f, 0.64f, 0.04f).In(Shine))
        : SpriteShape.Figure(
            Polygon((0.08f, 0.44f), (0.44f, 0.56f), (0.6f, 0.44f), (0.94f, 0.3f), (0.94f, 0.16f), (0.06f, 0.16f)),
            Box(0.04f, 0.08f, 0.96f, 0.2f, 0.05f).In(ShapeInk.Accent),
            Stroke(0.3f, 0.32f, 0.64f, 0.4f, 0.05f).In(ShapeInk.Accent));

    /// <summary>A straight shot: a bolt with a flared tail.</summary>
    public static readonly SpriteShape Blaster = SpriteShape.Figure(
        Polygon((0.04f, 0.34f), (0.2f, 0.5f), (0.04f, 0.66f), (0.6f, 0.6f), (0.6f, 0.78f), (0.96f, 0.5f), (0.6f, 0.22f), (0.6f, 0.4f)),
        Stroke(0.24f, 0.5f, 0.64f, 0.5f, 0.06f).In(ShapeInk.Accent));

    /// <summary>A spread of pellets fanning out from a muzzle.</summary>
    public static readonly SpriteShape Scatter = SpriteShape.Figure(
        Box(0.04f, 0.4f, 0.3f, 0.6f, 0.05f),
        Disc(0.62f, 0.84f, 0.11f),
        Disc(0.8f, 0.5f, 0.11f),
        Disc(0.62f, 0.16f, 0.11f),
        Stroke(0.34f, 0.56f, 0.52f, 0.76f, 0.05f).In(ShapeInk.Accent),
        Stroke(0.34f, 0.5f, 0.66f, 0.5f, 0.05f).In(ShapeInk.Accent),
        Stroke(0.34f, 0.44f, 0.52f, 0.24f, 0.05f).In(ShapeInk.Accent));

    /// <summary>A ring with two blades riding on it.</summary>
    public static readonly SpriteShape OrbitBlades = SpriteShape.Figure(
        Ring(0.5f, 0.5f, 0.32f, 0.08f),
        Polygon((0.5f, 0.98f), (0.64f, 0.74f), (0.36f, 0.74f)),
        Polygon((0.5f, 0.02f), (0.36f, 0.26f), (0.64f, 0.26f)),
        Disc(0.5f, 0.5f, 0.08f).In(ShapeInk.Accent));

    /// <summary>A bent throwing stick.</summary>
    public static readonly SpriteShape Boomerang = SpriteShape.Figure(
        Polygon((0.08f, 0.86f), (0.26f, 0.94f), (0.56f, 0.42f), (0.94f, 0.28f), (0.9f, 0.1f), (0.4f, 0.22f)),
        Stroke(0.22f, 0.82f, 0.46f, 0.36f, 0.05f).In(ShapeInk.Accent));

    /// <summary>Two overlapping rings.</summary>
    public static readonly SpriteShape TwinHalo = SpriteShape.Figure(
        Ring(0.36f, 0.5f, 0.3f, 0.08f),
        Ring(0.64f, 0.5f, 0.3f, 0.08f),
        Disc(0.36f, 0.5f, 0.06f).In(ShapeInk.Accent),
        Disc(0.64f, 0.5f, 0.06f).In(ShapeInk.Accent));

    /// <summary>A cluster of honeycomb cells.</summary>
    public static readonly SpriteShape Hive = SpriteShape.Figure(
        Hexagon(0.5f, 0.68f, 0.2f),
        Hexagon(0.32f, 0.36f, 0.2f),
        Hexagon(0.68f, 0.36f, 0.2f),
        Hexagon(0.5f, 0.68f, 0.08f).In(ShapeInk.Accent),
        Hexagon(0.32f, 0.36f, 0.08f).In(ShapeInk.Accent),
        Hexagon(0.68f, 0.36f, 0.08f).In(ShapeInk.Accent));

    /// <summary>A heavy disc with a hub and four notches.</summary>
    public static readonly SpriteShape TitanDisc = SpriteShape.Figure(
        Disc(0.5f, 0.5f, 0.48f),
        Disc(0.5f, 0.5f, 0.14f).In(ShapeInk.Accent),
        Box(0.46f, 0.02f, 0.54f, 0.2f).In(ShapeInk.Accent),
        Box(0.46f, 0.8f, 0.54f, 0.98f).In(ShapeInk.Accent),
        Box(0.02f, 0.46f, 0.2f, 0.54f).In(ShapeInk.Accent),
        Box(0.8f, 0.46f, 0.98f, 0.54f).In(ShapeInk.Accent));

    /// <summary>A ring studded with spikes.</summary>
    public static readonly SpriteShape WardenRing = Spiked();

    /// <summary>A horseshoe magnet with its two white poles.</summary>
    public static readonly SpriteShape Magnet = SpriteShape.Figure(
        Dome(0.5f, 0.46f, 0.4f, hollow: 0.2f),
        Box(0.1f, 0.08f, 0.3f, 0.48f),
        Box(0.7f, 0.08f, 0.9f, 0.48f),
        Box(0.1f, 0.08f, 0.3f, 0.22f).In(White),
        Box(0.7f, 0.08f, 0.9f, 0.22f).In(White));

    /// <summary>A can with a bolt on its label.</summary>
    public static readonly SpriteShape EnergyDrink = SpriteShape.Figure(
        Box(0.24f, 0.04f, 0.76f, 0.9f, 0.1f),
        Box(0.32f, 0.88f, 0.68f, 0.98f, 0.03f),
        Box(0.24f, 0.3f, 0.76f, 0.66f).In(ShapeInk.Accent),
        Polygon((0.54f, 0.64f), (0.38f, 0.46f), (0.49f, 0.46f), (0.44f, 0.32f), (0.62f, 0.5f), (0.51f, 0.5f)).In(Shade));

    private static SpriteShape Spiked()
    {
        var parts = new List<ShapePart> { Ring(0.5f, 0.5f, 0.36f, 0.12f) };
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            parts.Add(Polygon(Around(a, 0.5f), Around(a - 0.3f, 0.33f), Around(a + 0.3f, 0.33f)));
        }
        parts.Add(Ring(0.5f, 0.5f, 0.3f, 0.02f).In(ShapeInk.Accent));
        return SpriteShape.Figure([.. parts]);
    }

    private static (float X, float Y) Around(float angle, float radius) => (0.5f + MathF.Sin(angle) * radius, 0.5f + MathF.Cos(angle) * radius);

    /// <summary>The upper half of a disc standing on <paramref name="y"/>, or of a ring <paramref name="hollow"/> thick.</summary>
    private static PolygonPart Dome(float x, float y, float radius, float hollow = 0f)
    {
        const int steps = 16;
        var points = new List<(float X, float Y)>();
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI * i / steps;
            points.Add((x + MathF.Cos(a) * radius, y + MathF.Sin(a) * radius));
        }
        if (hollow > 0f)
            for (int i = steps; i >= 0; i--)
            {
                float a = MathF.PI * i / steps;
                points.Add((x + MathF.Cos(a) * (radius - hollow), y + MathF.Sin(a) * (radius - hollow)));
            }
        return Polygon([.. points]);
    }

    private static PolygonPart Hexagon(float x, float y, float radius)
    {
        var points = new (float X, float Y)[6];
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI / 6f + i * MathF.Tau / 6f;
            points[i] = (x + MathF.Cos(a) * radius, y + MathF.Sin(a) * radius);
        }
        return Polygon(points);
    }
}
