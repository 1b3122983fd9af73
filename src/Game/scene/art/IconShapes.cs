using System.Numerics;
using Engine;
using Engine.UI;

namespace Game;

/// <summary>
/// The outlines of the game's item, weapon, ability and menu pictures, in a unit square (origin
/// bottom-left): body parts take the icon's fill and its outline, parts given a colour are its details.
/// Each slot of the equipment and each weapon and ability has a silhouette of its own.
/// </summary>
public static class IconShapes
{
    private static readonly Color Shade = new(0f, 0f, 0f, 0.28f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.45f);

    /// <summary>A cog: eight teeth around a wheel with a hole in its middle, coloured <paramref name="hole"/>.</summary>
    public static SpritePart[] Cog(Color hole)
    {
        const int teeth = 8;
        var rim = new Vector2[teeth * 4];
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            rim[i * 4] = Around(a - 0.2f, 0.36f);
            rim[i * 4 + 1] = Around(a - 0.13f, 0.5f);
            rim[i * 4 + 2] = Around(a + 0.13f, 0.5f);
            rim[i * 4 + 3] = Around(a + 0.2f, 0.36f);
        }
        return [new PolygonPart(rim), new DiscPart(Centre, 0.38f), new DiscPart(Centre, 0.15f) { Color = hole }];
    }

    /// <summary>Head gear: a dome with a brim; a helm has a visor band, a cap a long peak.</summary>
    public static SpritePart[] Helmet(bool peaked, Color accent) =>
    [
        peaked ? Dome(0.4f, 0.4f, 0.34f) : Dome(0.5f, 0.42f, 0.38f),
        peaked ? Box(0.04f, 0.3f, 0.98f, 0.4f, 0.05f) : Box(0.08f, 0.3f, 0.92f, 0.42f, 0.04f),
        peaked ? Box(0.32f, 0.62f, 0.48f, 0.72f, 0.05f, accent) : Box(0.2f, 0.44f, 0.8f, 0.56f, 0.03f, accent),
        new DiscPart(new(0.36f, 0.66f), 0.05f) { Color = Shine },
    ];

    /// <summary>A sleeveless vest with a V neck; an armoured one shows plates, a padded one its stitching.</summary>
    public static SpritePart[] Vest(bool plates, Color accent)
    {
        SpritePart body = Poly((0.18f, 0.06f), (0.82f, 0.06f), (0.84f, 0.62f), (0.7f, 0.92f), (0.6f, 0.92f), (0.5f, 0.64f),
            (0.4f, 0.92f), (0.3f, 0.92f), (0.16f, 0.62f));
        return plates
            ? [body, Box(0.25f, 0.16f, 0.45f, 0.5f, 0.04f, accent), Box(0.55f, 0.16f, 0.75f, 0.5f, 0.04f, accent)]
            : [body, Line(0.2f, 0.42f, 0.8f, 0.42f, 0.04f, accent), Line(0.2f, 0.24f, 0.8f, 0.24f, 0.04f, accent)];
    }

    /// <summary>A shirt with sleeves; a combat suit has a belt, a field uniform two pockets.</summary>
    public static SpritePart[] Uniform(bool belted, Color accent)
    {
        SpritePart body = Poly((0.26f, 0.04f), (0.74f, 0.04f), (0.74f, 0.56f), (0.86f, 0.46f), (0.98f, 0.66f), (0.72f, 0.92f),
            (0.6f, 0.92f), (0.5f, 0.8f), (0.4f, 0.92f), (0.28f, 0.92f), (0.02f, 0.66f), (0.14f, 0.46f), (0.26f, 0.56f));
        return belted
            ? [body, Box(0.26f, 0.24f, 0.74f, 0.32f, 0f, accent), Box(0.45f, 0.22f, 0.55f, 0.34f, 0.02f, Shine)]
            : [body, Box(0.32f, 0.52f, 0.46f, 0.64f, 0.02f, accent), Box(0.54f, 0.52f, 0.68f, 0.64f, 0.02f, accent)];
    }

    /// <summary>A glove: palm, four fingers and a thumb; a tactical one has a knuckle guard, a work one a cuff.</summary>
    public static SpritePart[] Glove(bool guarded, Color accent)
    {
        var parts = new List<SpritePart> { Box(0.22f, 0.1f, 0.74f, 0.56f, 0.12f) };
        for (int i = 0; i < 4; i++)
        {
            float x = 0.28f + i * 0.13f;
            parts.Add(Line(x, 0.5f, x, i is 1 or 2 ? 0.9f : 0.84f, 0.12f));
        }
        parts.Add(Line(0.26f, 0.36f, 0.08f, 0.58f, 0.13f));
        parts.Add(guarded ? Box(0.22f, 0.5f, 0.74f, 0.6f, 0.04f, accent) : Box(0.2f, 0.08f, 0.76f, 0.22f, 0.03f, accent));
        return [.. parts];
    }

    /// <summary>Footwear seen from the side; boots stand tall with laces, sneakers are low with a stripe.</summary>
    public static SpritePart[] Shoe(bool boot, Color accent) => boot
        ?
        [
            Poly((0.3f, 0.92f), (0.62f, 0.92f), (0.62f, 0.42f), (0.92f, 0.3f), (0.94f, 0.1f), (0.22f, 0.1f), (0.22f, 0.5f)),
            Box(0.2f, 0.04f, 0.96f, 0.14f, 0.03f, accent),
            Line(0.36f, 0.78f, 0.56f, 0.78f, 0.04f, Shine),
            Line(0.36f, 0.64f, 0.56f, 0.64f, 0.04f, Shine),
        ]
        :
        [
            Poly((0.08f, 0.44f), (0.44f, 0.56f), (0.6f, 0.44f), (0.94f, 0.3f), (0.94f, 0.16f), (0.06f, 0.16f)),
            Box(0.04f, 0.08f, 0.96f, 0.2f, 0.05f, accent),
            Line(0.3f, 0.32f, 0.64f, 0.4f, 0.05f, accent),
        ];

    /// <summary>A straight shot: a bolt with a flared tail.</summary>
    public static SpritePart[] Blaster(Color accent) =>
    [
        Poly((0.04f, 0.34f), (0.2f, 0.5f), (0.04f, 0.66f), (0.6f, 0.6f), (0.6f, 0.78f), (0.96f, 0.5f), (0.6f, 0.22f), (0.6f, 0.4f)),
        Line(0.24f, 0.5f, 0.64f, 0.5f, 0.06f, accent),
    ];

    /// <summary>A spread of pellets fanning out from a muzzle.</summary>
    public static SpritePart[] Scatter(Color accent) =>
    [
        Box(0.04f, 0.4f, 0.3f, 0.6f, 0.05f),
        new DiscPart(new(0.62f, 0.84f), 0.11f),
        new DiscPart(new(0.8f, 0.5f), 0.11f),
        new DiscPart(new(0.62f, 0.16f), 0.11f),
        Line(0.34f, 0.56f, 0.52f, 0.76f, 0.05f, accent),
        Line(0.34f, 0.5f, 0.66f, 0.5f, 0.05f, accent),
        Line(0.34f, 0.44f, 0.52f, 0.24f, 0.05f, accent),
    ];

    /// <summary>A ring with two blades riding on it.</summary>
    public static SpritePart[] OrbitBlades(Color accent) =>
    [
        new DiscPart(Centre, 0.32f, 0.24f),
        Poly((0.5f, 0.98f), (0.64f, 0.74f), (0.36f, 0.74f)),
        Poly((0.5f, 0.02f), (0.36f, 0.26f), (0.64f, 0.26f)),
        new DiscPart(Centre, 0.08f) { Color = accent },
    ];

    /// <summary>A bent throwing stick.</summary>
    public static SpritePart[] Boomerang(Color accent) =>
    [
        Poly((0.08f, 0.86f), (0.26f, 0.94f), (0.56f, 0.42f), (0.94f, 0.28f), (0.9f, 0.1f), (0.4f, 0.22f)),
        Line(0.22f, 0.82f, 0.46f, 0.36f, 0.05f, accent),
    ];

    /// <summary>Two overlapping rings.</summary>
    public static SpritePart[] TwinHalo(Color accent) =>
    [
        new DiscPart(new(0.36f, 0.5f), 0.3f, 0.22f),
        new DiscPart(new(0.64f, 0.5f), 0.3f, 0.22f),
        new DiscPart(new(0.36f, 0.5f), 0.06f) { Color = accent },
        new DiscPart(new(0.64f, 0.5f), 0.06f) { Color = accent },
    ];

    /// <summary>A cluster of honeycomb cells.</summary>
    public static SpritePart[] Hive(Color accent) =>
    [
        Hexagon(0.5f, 0.68f, 0.2f),
        Hexagon(0.32f, 0.36f, 0.2f),
        Hexagon(0.68f, 0.36f, 0.2f),
        Hexagon(0.5f, 0.68f, 0.08f, accent),
        Hexagon(0.32f, 0.36f, 0.08f, accent),
        Hexagon(0.68f, 0.36f, 0.08f, accent),
    ];

    /// <summary>A heavy disc with a hub and four notches.</summary>
    public static SpritePart[] TitanDisc(Color accent) =>
    [
        new DiscPart(Centre, 0.48f),
        new DiscPart(Centre, 0.14f) { Color = accent },
        Box(0.46f, 0.02f, 0.54f, 0.2f, 0f, accent),
        Box(0.46f, 0.8f, 0.54f, 0.98f, 0f, accent),
        Box(0.02f, 0.46f, 0.2f, 0.54f, 0f, accent),
        Box(0.8f, 0.46f, 0.98f, 0.54f, 0f, accent),
    ];

    /// <summary>A ring studded with spikes.</summary>
    public static SpritePart[] WardenRing(Color accent)
    {
        var parts = new List<SpritePart> { new DiscPart(Centre, 0.36f, 0.24f) };
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            parts.Add(new PolygonPart([Around(a, 0.5f), Around(a - 0.3f, 0.33f), Around(a + 0.3f, 0.33f)]));
        }
        parts.Add(new DiscPart(Centre, 0.3f, 0.28f) { Color = accent });
        return [.. parts];
    }

    /// <summary>A horseshoe magnet with its two bright poles.</summary>
    public static SpritePart[] Magnet(Color poles) =>
    [
        Dome(0.5f, 0.46f, 0.4f, hollow: 0.2f),
        Box(0.1f, 0.08f, 0.3f, 0.48f, 0f),
        Box(0.7f, 0.08f, 0.9f, 0.48f, 0f),
        Box(0.1f, 0.08f, 0.3f, 0.22f, 0f, poles),
        Box(0.7f, 0.08f, 0.9f, 0.22f, 0f, poles),
    ];

    /// <summary>A can with a bolt on its label.</summary>
    public static SpritePart[] EnergyDrink(Color label) =>
    [
        Box(0.24f, 0.04f, 0.76f, 0.9f, 0.1f),
        Box(0.32f, 0.88f, 0.68f, 0.98f, 0.03f),
        Box(0.24f, 0.3f, 0.76f, 0.66f, 0f, label),
        Poly((0.54f, 0.64f), (0.38f, 0.46f), (0.49f, 0.46f), (0.44f, 0.32f), (0.62f, 0.5f), (0.51f, 0.5f)) with { Color = Shade },
    ];

    private static readonly Vector2 Centre = new(0.5f);

    private static Vector2 Around(float angle, float radius) => Centre + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius;

    private static PolygonPart Poly(params (float X, float Y)[] points) => new([.. points.Select(p => new Vector2(p.X, p.Y))]);

    private static BoxPart Box(float x0, float y0, float x1, float y1, float radius, Color? color = null) =>
        new(new(x0, y0), new(x1, y1), radius) { Color = color };

    private static StrokePart Line(float x0, float y0, float x1, float y1, float width, Color? color = null) =>
        new(new(x0, y0), new(x1, y1), width) { Color = color };

    /// <summary>The upper half of a disc standing on <paramref name="y"/>, or of a ring <paramref name="hollow"/> thick.</summary>
    private static PolygonPart Dome(float x, float y, float radius, float hollow = 0f)
    {
        const int steps = 16;
        var points = new List<Vector2>();
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI * i / steps;
            points.Add(new Vector2(x + MathF.Cos(a) * radius, y + MathF.Sin(a) * radius));
        }
        if (hollow > 0f)
            for (int i = steps; i >= 0; i--)
            {
                float a = MathF.PI * i / steps;
                points.Add(new Vector2(x + MathF.Cos(a) * (radius - hollow), y + MathF.Sin(a) * (radius - hollow)));
            }
        return new PolygonPart(points);
    }

    private static PolygonPart Hexagon(float x, float y, float radius, Color? color = null)
    {
        var points = new Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI / 6f + i * MathF.Tau / 6f;
            points[i] = new Vector2(x + MathF.Cos(a) * radius, y + MathF.Sin(a) * radius);
        }
        return new PolygonPart(points) { Color = color };
    }
}
