/*
 * Builds fixed vector figures once, as static fields, for sprite recipes to colour and size later.
 * Each figure lists its body parts first and then the details inked with the accent or the
 * highlight, so a new detail belongs after the body it lies on. Coordinates run from 0 to 1 with y
 * pointing up. Static fields initialise in textual order, so the highlight ink must stay above the
 * figures that use it.
 */
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Shapes;
using static Engine.UI.Shapes.ShapePart;

namespace Game;

/// <summary>
/// The figures of the game's icons, drawn in a unit square from the engine's parts. The body takes the
/// recipe's fill and outline; details take its accent or the fixed highlight.
/// </summary>
public static partial class IconShapes
{
    /// <summary>A soft white shine over a figure.</summary>
    private static readonly ShapeInk Highlight = ShapeInk.Of(new Color(1f, 1f, 1f, 0.35f));

    /// <summary>Width of checks and chevrons when the recipe gives none.</summary>
    private const float LineWidth = 0.16f;

    /// <summary>
    /// Five points give ten corners, tips and notches in turn.
    /// </summary>
    public static readonly SpriteShape Star = SpriteShape.Figure(Polygon(StarCorners(5)));

    /// <summary>
    /// The accent triangle covers the lower left half and the highlight the crown above y 0.64;
    /// both reuse corners of the body, so moving one of those means moving its copies.
    /// </summary>
    public static readonly SpriteShape Gem = SpriteShape.Figure(
        Polygon((0.06f, 0.64f), (0.27f, 0.9f), (0.73f, 0.9f), (0.94f, 0.64f), (0.5f, 0.06f)),
        Polygon((0.06f, 0.64f), (0.5f, 0.64f), (0.5f, 0.06f)).In(ShapeInk.Accent),
        Polygon((0.27f, 0.9f), (0.73f, 0.9f), (0.62f, 0.64f), (0.38f, 0.64f)).In(Highlight));

    public static readonly SpriteShape Coin = SpriteShape.Figure(
        Disc(0.5f, 0.5f, 0.5f),
        Ring(0.5f, 0.5f, 0.38f, 0.07f).In(ShapeInk.Accent),
        Box(0.44f, 0.3f, 0.56f, 0.7f, 0.05f).In(ShapeInk.Accent));

    public static readonly SpriteShape EnergyBolt = SpriteShape.Figure(
        Polygon((0.62f, 0.98f), (0.16f, 0.42f), (0.46f, 0.42f), (0.36f, 0.02f), (0.84f, 0.58f), (0.54f, 0.58f)));

    /// <summary>
    /// Two discs make the lobes, and the triangle overlaps their lower parts to close the body down
    /// to the tip at y 0.06.
    /// </summary>
    public static readonly SpriteShape Heart = SpriteShape.Figure(
        Disc(0.28f, 0.66f, 0.24f),
        Disc(0.72f, 0.66f, 0.24f),
        Polygon((0.06f, 0.58f), (0.94f, 0.58f), (0.5f, 0.06f)),
        Disc(0.27f, 0.72f, 0.07f).In(Highlight));

    /// <summary>
    /// The box reaches up to y 0.58 and overlaps the ring's lower half, leaving the upper arc to
    /// read as the shackle.
    /// </summary>
    public static readonly SpriteShape Lock = SpriteShape.Figure(
        Ring(0.5f, 0.6f, 0.28f, 0.11f),
        Box(0.12f, 0.04f, 0.88f, 0.58f, 0.08f),
        Disc(0.5f, 0.36f, 0.075f).In(ShapeInk.Accent),
        Polygon((0.46f, 0.34f), (0.54f, 0.34f), (0.57f, 0.15f), (0.43f, 0.15f)).In(ShapeInk.Accent));

    public static readonly SpriteShape Skull = SpriteShape.Figure(
        Disc(0.5f, 0.6f, 0.38f),
        Box(0.27f, 0.08f, 0.73f, 0.42f, 0.08f),
        Disc(0.34f, 0.56f, 0.11f).In(ShapeInk.Accent),
        Disc(0.66f, 0.56f, 0.11f).In(ShapeInk.Accent),
        Polygon((0.5f, 0.44f), (0.44f, 0.32f), (0.56f, 0.32f)).In(ShapeInk.Accent),
        Tooth(0.4f), Tooth(0.5f), Tooth(0.6f));

    /// <summary>Drawn upright over more than the unit square's height, then laid on the diagonal.</summary>
    public static readonly SpriteShape Sword = SpriteShape.Figure(
        Polygon((0.42f, 0.3f), (0.58f, 0.3f), (0.58f, 0.9f), (0.5f, 1.07f), (0.42f, 0.9f)),
        Box(0.22f, 0.22f, 0.78f, 0.32f, 0.04f),
        Box(0.445f, 0.01f, 0.555f, 0.23f, 0.02f),
        Disc(0.5f, -0.01f, 0.07f),
        Stroke(0.5f, 0.35f, 0.5f, 0.92f, 0.03f).In(ShapeInk.Accent),
        Box(0.22f, 0.22f, 0.78f, 0.32f, 0.04f).In(ShapeInk.Accent),
        Box(0.445f, 0.01f, 0.555f, 0.23f, 0.02f).In(ShapeInk.Accent)).Turned(-45f);

    /// <summary>
    /// The accent part repeats the body's right-hand corners and closes along x 0.5, shading one
    /// half; change both lists together.
    /// </summary>
    public static readonly SpriteShape Shield = SpriteShape.Figure(
        Polygon((0.1f, 0.86f), (0.5f, 0.98f), (0.9f, 0.86f), (0.9f, 0.5f), (0.8f, 0.27f), (0.5f, 0.02f), (0.2f, 0.27f), (0.1f, 0.5f)),
        Polygon((0.5f, 0.98f), (0.9f, 0.86f), (0.9f, 0.5f), (0.8f, 0.27f), (0.5f, 0.02f)).In(ShapeInk.Accent));

    /// <summary>Points right.</summary>
    public static readonly SpriteShape Arrow = SpriteShape.Figure(
        Box(0.06f, 0.4f, 0.6f, 0.6f, 0.04f),
        Polygon((0.48f, 0.12f), (0.95f, 0.5f), (0.48f, 0.88f)));

    /// <summary>Points right.</summary>
    public static readonly SpriteShape Chevron = SpriteShape.Figure(
        Stroke(0.32f, 0.14f, 0.7f, 0.5f, LineWidth),
        Stroke(0.7f, 0.5f, 0.32f, 0.86f, LineWidth));

    public static readonly SpriteShape Plus = SpriteShape.Figure(
        Box(0.39f, 0.06f, 0.61f, 0.94f, 0.05f),
        Box(0.06f, 0.39f, 0.94f, 0.61f, 0.05f));

    /// <summary>
    /// Both strokes share the point (0.4, 0.22), which keeps the elbow joined.
    /// </summary>
    public static readonly SpriteShape Check = SpriteShape.Figure(
        Stroke(0.14f, 0.5f, 0.4f, 0.22f, LineWidth),
        Stroke(0.4f, 0.22f, 0.88f, 0.8f, LineWidth));

    /// <summary>
    /// A slit 0.036 wide centred on x, rising from the jaw's bottom edge at y 0.08; x 0.4 gives
    /// 0.382 to 0.418.
    /// </summary>
    private static ShapePart Tooth(float x) => Box(x - 0.018f, 0.08f, x + 0.018f, 0.24f).In(ShapeInk.Accent);

    private static (float X, float Y)[] StarCorners(int points)
    {
        var corners = new (float X, float Y)[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // Starts straight up and steps counterclockwise by half the spacing between tips: 36
            // degrees for five points.
            float angle = MathF.PI / 2f + i * MathF.PI / points;
            // Even corners are tips, odd ones notches. Corner 0 lands at (0.5, 0.97), corner 1 at
            // about (0.36, 0.66).
            float radius = i % 2 == 0 ? 0.5f : 0.24f;
            corners[i] = (0.5f + MathF.Cos(angle) * radius, 0.47f + MathF.Sin(angle) * radius);
        }
        return corners;
    }
}
