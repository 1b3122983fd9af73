/*
 * Builds the list of coloured pieces that make up an enemy, chosen by its silhouette and tinted
 * from its look. Each silhouette has its own method, which composes boxes, balls and cones through
 * the small helpers and returns the body, the head and then the limbs. EnemyTemplates turns every
 * entry into a node of the figure, using the piece's name and position. The names Head, ArmLeft,
 * ArmRight, LegLeft and LegRight match HumanoidPart, which is how the motions find the limbs, so
 * renaming a piece would stop it from moving.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Game.Config;

namespace Game;

/// <summary>
/// The low-poly pieces of each enemy silhouette, baked with their colours. Limbs hang from their joint
/// (the piece's position), so the walk swings them about it. Sizes are for a figure of scale 1.
/// </summary>
public static class EnemyShapes
{
    /// <summary>
    /// One pale yellow for the eyes of every silhouette but the wraith, whose eyes take the accent
    /// colour.
    /// </summary>
    private static readonly Color Eye = new(1f, 0.95f, 0.6f);

    /// <summary>
    /// Sizes here ignore the look's scale; EnemyTemplates applies it to the whole model. A
    /// silhouette without a case of its own is drawn as a stalker.
    /// </summary>
    public static List<FigurePart> For(EnemyLook look)
    {
        var parts = look.Silhouette switch
        {
            EnemySilhouette.Beetle => Beetle(look),
            EnemySilhouette.Runner => Runner(look),
            EnemySilhouette.Brute => Brute(look),
            EnemySilhouette.Imp => Imp(look),
            EnemySilhouette.Wraith => Wraith(look),
            _ => Stalker(look),
        };
        // Added last because the crown hangs on the head's node, which has to exist first. Each
        // silhouette method returns a new list, so adding to it does not crown other enemies.
        if (look.Crowned) parts.Add(Crown(look));
        return parts;
    }

    /// <summary>The height of the figure's chest, where it is hit.</summary>
    public static float AimHeight(EnemySilhouette silhouette) => silhouette switch
    {
        EnemySilhouette.Beetle => 0.45f,
        EnemySilhouette.Imp => 0.6f,
        EnemySilhouette.Brute => 1f,
        _ => 0.9f,
    };

    private static MeshPart Box(Vector3 at, Vector3 size, Color color, Vector3 euler = default) => MeshPart.At(Meshes.Cube, at, size, color, euler);

    private static MeshPart Ball(Vector3 at, Vector3 size, Color color) => MeshPart.At(Meshes.Sphere, at, size, color);

    private static MeshPart Cone(Vector3 at, Vector3 size, Color color, Vector3 euler = default) => MeshPart.At(Meshes.Cone, at, size, color, euler);

    /// <summary>
    /// The meshes are placed relative to the piece's position, which is also the point the piece
    /// turns about.
    /// </summary>
    private static FigurePart Piece(string name, Vector3 position, params MeshPart[] meshes) => new(name, Meshes.Compound(name, meshes), position);

    /// <summary>
    /// Makes a left and a right limb at -x and x, both at depth zero. The meshes hang below the
    /// joint, so their y offsets are negative.
    /// </summary>
    private static (FigurePart, FigurePart) Pair(string left, string right, float x, float y, params MeshPart[] meshes)
    {
        // Both sides share this one mesh and it is not mirrored, so a shape off centre in x would
        // lean the same way on both limbs.
        var mesh = Meshes.Compound(left, meshes);
        return (new FigurePart(left, mesh, new Vector3(-x, y, 0f)), new FigurePart(right, mesh, new Vector3(x, y, 0f)));
    }

    /// <summary>
    /// A low, wide shell with no arm pieces, so the motions' arm turns have nothing to move here.
    /// </summary>
    private static List<FigurePart> Beetle(EnemyLook l)
    {
        // The hip is at 0.3 and the box is 0.3 tall with its centre 0.15 below, so the foot just
        // reaches the ground. The other legged silhouettes follow the same sum, and a changed leg
        // length needs its hip height changed too.
        var (legL, legR) = Pair("LegLeft", "LegRight", 0.42f, 0.3f, Box(new(0, -0.15f, 0), new(0.18f, 0.3f, 0.5f), l.Accent));
        return
        [
            Piece("Body", Vector3.Zero,
                Ball(new(0, 0.45f, -0.05f), new(1.3f, 0.6f, 1.4f), l.Hue),
                Box(new(0, 0.62f, -0.05f), new(0.08f, 0.12f, 1.2f), l.Accent)),
            Piece("Head", new(0, 0.45f, 0.6f),
                Ball(Vector3.Zero, new(0.55f, 0.4f, 0.45f), l.Accent),
                Ball(new(-0.14f, 0.08f, 0.18f), new(0.12f), Eye), Ball(new(0.14f, 0.08f, 0.18f), new(0.12f), Eye),
                Cone(new(-0.18f, 0.05f, 0.35f), new(0.08f, 0.3f, 0.08f), l.Accent, new(80, 0, 0)),
                Cone(new(0.18f, 0.05f, 0.35f), new(0.08f, 0.3f, 0.08f), l.Accent, new(80, 0, 0))),
            legL, legR,
        ];
    }

    /// <summary>
    /// Tall and thin, with long legs and a body tipped 8 degrees forward.
    /// </summary>
    private static List<FigurePart> Runner(EnemyLook l)
    {
        var (legL, legR) = Pair("LegLeft", "LegRight", 0.14f, 0.75f, Box(new(0, -0.37f, 0), new(0.14f, 0.75f, 0.16f), l.Accent));
        var (armL, armR) = Pair("ArmLeft", "ArmRight", 0.28f, 1.25f, Box(new(0, -0.3f, 0), new(0.1f, 0.6f, 0.12f), l.Hue));
        return
        [
            Piece("Body", Vector3.Zero, Box(new(0, 1.05f, 0), new(0.42f, 0.6f, 0.3f), l.Hue, new(8, 0, 0))),
            Piece("Head", new(0, 1.45f, 0.05f),
                Cone(new(0, 0.18f, 0), new(0.36f, 0.5f, 0.36f), l.Hue),
                Ball(new(0, 0.05f, 0.14f), new(0.14f, 0.1f, 0.1f), Eye)),
            legL, legR, armL, armR,
        ];
    }

    /// <summary>
    /// Hunched: the body tips 25 degrees forward, and the head sits at depth 0.32 to stay in front
    /// of it.
    /// </summary>
    private static List<FigurePart> Stalker(EnemyLook l)
    {
        var (legL, legR) = Pair("LegLeft", "LegRight", 0.2f, 0.6f, Box(new(0, -0.3f, 0), new(0.18f, 0.6f, 0.2f), l.Accent));
        // The second mesh is a claw, a cone turned almost upside down at the end of the arm; being
        // in the same piece, it swings with the arm.
        var (armL, armR) = Pair("ArmLeft", "ArmRight", 0.38f, 1.15f,
            Box(new(0, -0.4f, 0.1f), new(0.14f, 0.85f, 0.14f), l.Hue, new(-15, 0, 0)),
            Cone(new(0, -0.9f, 0.22f), new(0.12f, 0.25f, 0.12f), l.Accent, new(165, 0, 0)));
        return
        [
            Piece("Body", Vector3.Zero, Box(new(0, 0.9f, 0.08f), new(0.6f, 0.65f, 0.45f), l.Hue, new(25, 0, 0))),
            Piece("Head", new(0, 1.25f, 0.32f),
                Box(Vector3.Zero, new(0.38f, 0.32f, 0.38f), l.Hue),
                Box(new(0, 0.02f, 0.2f), new(0.28f, 0.06f, 0.04f), Eye)),
            legL, legR, armL, armR,
        ];
    }

    /// <summary>
    /// Broad and heavy, with an accent slab across the shoulders slightly wider than the body.
    /// </summary>
    private static List<FigurePart> Brute(EnemyLook l)
    {
        var (legL, legR) = Pair("LegLeft", "LegRight", 0.3f, 0.55f, Box(new(0, -0.27f, 0), new(0.34f, 0.55f, 0.36f), l.Accent));
        // The arm is 0.3 wide and centred at 0.65, so its inner side is at 0.5, flush with the
        // body's side. Widening the body means moving the arms out.
        var (armL, armR) = Pair("ArmLeft", "ArmRight", 0.65f, 1.35f,
            Box(new(0, -0.35f, 0), new(0.3f, 0.7f, 0.3f), l.Hue),
            Box(new(0, -0.8f, 0.02f), new(0.42f, 0.36f, 0.42f), l.Accent));
        return
        [
            Piece("Body", Vector3.Zero,
                Box(new(0, 1.05f, 0), new(1f, 0.9f, 0.65f), l.Hue),
                Box(new(0, 1.42f, -0.05f), new(1.1f, 0.22f, 0.7f), l.Accent)),
            Piece("Head", new(0, 1.6f, 0.1f),
                Box(Vector3.Zero, new(0.42f, 0.34f, 0.4f), l.Hue),
                Box(new(0, 0.03f, 0.21f), new(0.3f, 0.07f, 0.04f), Eye)),
            legL, legR, armL, armR,
        ];
    }

    /// <summary>
    /// Small and round; the horns are tilted 20 degrees in opposite directions so that they spread
    /// outwards.
    /// </summary>
    private static List<FigurePart> Imp(EnemyLook l)
    {
        var (legL, legR) = Pair("LegLeft", "LegRight", 0.14f, 0.35f, Box(new(0, -0.17f, 0), new(0.14f, 0.35f, 0.16f), l.Hue));
        var (armL, armR) = Pair("ArmLeft", "ArmRight", 0.3f, 0.72f, Box(new(0, -0.2f, 0), new(0.1f, 0.4f, 0.1f), l.Hue));
        return
        [
            Piece("Body", Vector3.Zero, Ball(new(0, 0.6f, 0), new(0.6f, 0.6f, 0.5f), l.Hue)),
            Piece("Head", new(0, 0.98f, 0.04f),
                Ball(Vector3.Zero, new(0.48f, 0.42f, 0.42f), l.Hue),
                Cone(new(-0.17f, 0.28f, 0), new(0.12f, 0.36f, 0.12f), l.Accent, new(0, 0, 20)),
                Cone(new(0.17f, 0.28f, 0), new(0.12f, 0.36f, 0.12f), l.Accent, new(0, 0, -20)),
                Ball(new(-0.1f, 0.03f, 0.18f), new(0.1f), Eye), Ball(new(0.1f, 0.03f, 0.18f), new(0.1f), Eye)),
            legL, legR, armL, armR,
        ];
    }

    /// <summary>
    /// Has no leg pieces: a second cone, turned upside down, closes the body from below.
    /// Multiplying the hue by 0.7 and 0.6 darkens that cone and the head without needing another
    /// colour in the look.
    /// </summary>
    private static List<FigurePart> Wraith(EnemyLook l)
    {
        var (armL, armR) = Pair("ArmLeft", "ArmRight", 0.36f, 1.25f,
            Cone(new(0, -0.35f, 0.12f), new(0.2f, 0.7f, 0.2f), l.Hue, new(160, 0, 0)));
        return
        [
            Piece("Body", Vector3.Zero,
                Cone(new(0, 0.95f, 0), new(0.9f, 1.3f, 0.9f), l.Hue),
                Cone(new(0, 0.4f, 0), new(0.7f, 0.4f, 0.7f), l.Hue * new Color(0.7f, 0.7f, 0.7f), new(180, 0, 0))),
            Piece("Head", new(0, 1.55f, 0.05f),
                Ball(Vector3.Zero, new(0.42f, 0.42f, 0.42f), l.Hue * new Color(0.6f, 0.6f, 0.6f)),
                Ball(new(-0.09f, 0f, 0.17f), new(0.09f), l.Accent), Ball(new(0.09f, 0f, 0.17f), new(0.09f), l.Accent)),
            armL, armR,
        ];
    }

    /// <summary>A ring of spikes above the head (worn by the head node): the boss's mark.</summary>
    private static FigurePart Crown(EnemyLook l)
    {
        // The number of spikes follows from this length alone, as the loop spaces them evenly.
        var spikes = new MeshPart[6];
        for (int i = 0; i < spikes.Length; i++)
        {
            // Six spikes stand 60 degrees apart: the first at x 0.2, the fourth opposite it at x
            // -0.2.
            float a = MathF.Tau * i / spikes.Length;
            spikes[i] = Cone(new(MathF.Cos(a) * 0.2f, 0.3f, MathF.Sin(a) * 0.2f), new(0.1f, 0.25f, 0.1f), l.Accent);
        }
        // Zero position because the offset counts from the head's node; the spikes' own height of
        // 0.3 lifts them above it.
        return new FigurePart("Crown", Meshes.Compound("Crown", spikes), Vector3.Zero);
    }
}
