/*
 * Picks one of three prop kinds at random and yields its mesh parts, standing on the given point.
 * The builders are iterators, so their random draws happen during enumeration; GroundView
 * enumerates each prop at once, which keeps a seeded tile's layout repeatable.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Level;

/// <summary>The small low-poly props scattered over ground tiles: flat rocks, grass tufts and pebbles.</summary>
internal static class GroundProps
{
    // Blades of grass need only five sides; a tile carries hundreds of them.
    private static readonly Lazy<Mesh> Blade = new(() => Meshes.CreateCone(0.5f, 1f, segments: 5));

    public static IEnumerable<MeshPart> Prop(RandomSource random, Vector3 at, Color color)
    {
        float yaw = random.Range(0f, 360f);
        // The upper bound is exclusive, so the default arm takes 2.
        return random.Range(0, 3) switch
        {
            0 => Rock(random, at, color, yaw),
            1 => Tuft(random, at, color, yaw),
            _ => Pebbles(random, at, color, yaw),
        };
    }

    private static IEnumerable<MeshPart> Rock(RandomSource random, Vector3 at, Color color, float yaw)
    {
        var size = new Vector3(random.Range(0.7f, 2f), random.Range(0.3f, 0.8f), random.Range(0.6f, 1.8f));
        // Raising the centre by half the height rests the rock on the ground: height 0.6 puts it
        // 0.3 up.
        yield return MeshPart.At(Meshes.Cube, at + new Vector3(0f, size.Y / 2f, 0f), size, color, new Vector3(random.Range(-6f, 6f), yaw, random.Range(-6f, 6f)));
    }

    private static IEnumerable<MeshPart> Tuft(RandomSource random, Vector3 at, Color color, float yaw)
    {
        for (int i = 0; i < 3; i++)
        {
            // A yaw of 30 puts the blades at 30, 150 and 270 degrees.
            float angle = (yaw + i * 120f) * Mathx.Deg2Rad;
            var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 0.16f;
            float height = random.Range(0.6f, 1.1f);
            // Tilting in proportion to the offset leans each blade outward, by 0.16 × 60 = 9.6
            // degrees at most on one axis.
            yield return MeshPart.At(Blade.Value, at + offset + new Vector3(0f, height / 2f, 0f), new Vector3(0.24f, height, 0.24f), color,
                new Vector3(offset.Z * 60f, 0f, -offset.X * 60f));
        }
    }

    private static IEnumerable<MeshPart> Pebbles(RandomSource random, Vector3 at, Color color, float yaw)
    {
        // Gives 2 or 3 pebbles.
        int count = random.Range(2, 4);
        for (int i = 0; i < count; i++)
        {
            // Steps of 137 degrees space the pebbles unevenly: yaw 0 gives 0, 137 and 274.
            float angle = (yaw + i * 137f) * Mathx.Deg2Rad;
            var offset = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * random.Range(0.15f, 0.45f);
            float size = random.Range(0.3f, 0.55f);
            yield return MeshPart.At(Meshes.Octahedron, at + offset + new Vector3(0f, size * 0.2f, 0f), new Vector3(size, size * 0.5f, size), color, new Vector3(0f, yaw, 0f));
        }
    }
}
