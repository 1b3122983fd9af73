using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Shapes;
using static Engine.UI.Shapes.ShapePart;

namespace WindowFixture;

/// <summary>Figures built from each of the engine's shape parts, and from their mixes: inks, turns, holes.</summary>
public static class FixtureShapes
{
    /// <summary>A disc with an accent ring and bar over it, like a coin.</summary>
    public static readonly SpriteShape Badge = SpriteShape.Figure(
        Disc(0.5f, 0.5f, 0.5f),
        Ring(0.5f, 0.5f, 0.38f, 0.07f).In(ShapeInk.Accent),
        Box(0.44f, 0.3f, 0.56f, 0.7f, 0.05f).In(ShapeInk.Accent));

    /// <summary>Every figure of the icon row with its name and fill.</summary>
    public static readonly (string Name, SpriteShape Shape, Color Fill)[] Row =
    [
        ("Circle", SpriteShape.Circle, Color.FromBytes(0xFF, 0x8A, 0x3D)),
        ("Ring", SpriteShape.Ring, Color.FromBytes(0xA0, 0x6B, 0xFF)),
        ("Badge", Badge, Color.FromBytes(0xFF, 0xC1, 0x2E)),
        ("Triangle", SpriteShape.Figure(
            Polygon((0.06f, 0.1f), (0.94f, 0.1f), (0.5f, 0.92f)),
            Polygon((0.5f, 0.1f), (0.94f, 0.1f), (0.5f, 0.92f)).In(ShapeInk.Accent)), Color.FromBytes(0x4D, 0xC3, 0xFF)),
        ("Tick", SpriteShape.Figure(Stroke(0.14f, 0.5f, 0.4f, 0.22f, 0.16f), Stroke(0.4f, 0.22f, 0.88f, 0.8f, 0.16f)), Color.FromBytes(0x00, 0xE5, 0x39)),
        ("Tile", SpriteShape.Figure(
            Box(0.08f, 0.08f, 0.92f, 0.92f, 0.16f),
            Disc(0.32f, 0.68f, 0.1f).In(ShapeInk.Of(new Color(1f, 1f, 1f, 0.5f)))), Color.FromBytes(0xFF, 0x00, 0x40)),
        ("Diamond", SpriteShape.Figure(Box(0.2f, 0.2f, 0.8f, 0.8f, 0.06f)).Turned(45f), Color.FromBytes(0xEE, 0xEE, 0xE4)),
        ("Frame", SpriteShape.Figure(Polygon((0.06f, 0.06f), (0.94f, 0.06f), (0.94f, 0.94f), (0.06f, 0.94f), (0.06f, 0.06f),
            (0.3f, 0.3f), (0.3f, 0.7f), (0.7f, 0.7f), (0.7f, 0.3f), (0.3f, 0.3f))), Color.FromBytes(0x3D, 0x7B, 0xFF)),
    ];
}
