using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Scenes;
using Game.Config;
using Utilities;

namespace Game.Level;

public sealed partial class GroundView
{
    /// <summary>Edge of a tile; the ground module lays tiles out on this grid.</summary>
    private const float TileSize = 100f;

    // The tile is a grid of patches in close shades, so the floor moves visibly under the player.
    private const int PatchesPerSide = 20;
    private const float PatchShadeSpread = 0.03f;

    // Props keep this far from the edge, so none pokes into the neighbouring tile.
    private const float PropMargin = 1.5f;

    /// <summary>
    /// The template of one kind of tile: patches around the kind's colour and the scenery's props, laid
    /// out the same way every time for that kind, baked into one mesh that every instance shares.
    /// </summary>
    public static Template CreateTemplate(LevelSceneryConfig scenery, int kind)
    {
        var mesh = BuildMesh(scenery, kind);
        string name = $"{scenery.Name} ground {kind}";
        return new Template(name, root =>
        {
            root.AddComponent<GroundView>();
            root.AddComponent<MeshRenderer>().Mesh = mesh;
        });
    }

    private static Mesh BuildMesh(LevelSceneryConfig scenery, int kind)
    {
        var random = new RandomSource(StableSeed(scenery.Name, kind));
        var baseColor = ColorUtil.HEXToColor(scenery.GroundTiles[kind]);
        var parts = new List<MeshPart>(PatchesPerSide * PatchesPerSide + scenery.PropsPerTile);

        float patch = TileSize / PatchesPerSide;
        for (int x = 0; x < PatchesPerSide; x++)
        {
            for (int z = 0; z < PatchesPerSide; z++)
            {
                var centre = new Vector3((x + 0.5f) * patch - TileSize / 2f, 0f, (z + 0.5f) * patch - TileSize / 2f);
                float shade = 1f + random.Range(-PatchShadeSpread, PatchShadeSpread);
                parts.Add(MeshPart.At(Meshes.Plane, centre, new Vector3(patch, 1f, patch), Shaded(baseColor, shade)));
            }
        }

        for (int i = 0; i < scenery.PropsPerTile; i++)
        {
            var color = ColorUtil.HEXToColor(scenery.PropColors[random.Range(0, scenery.PropColors.Count)]);
            float reach = TileSize / 2f - PropMargin;
            var at = new Vector3(random.Range(-reach, reach), 0f, random.Range(-reach, reach));
            parts.AddRange(GroundProps.Prop(random, at, color));
        }

        return Meshes.Compound(scenery.Name + " ground", [.. parts]);
    }

    private static Color Shaded(Color color, float shade) => new(color.R * shade, color.G * shade, color.B * shade, color.A);

    /// <summary>The same seed in every run for the same scenery and kind (string hashes differ between runs).</summary>
    private static int StableSeed(string name, int kind)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)((hash ^ (uint)kind) * 16777619);
    }
}
