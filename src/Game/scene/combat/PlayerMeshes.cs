/*
 * Models the player's body, head and clothes from coloured boxes and balls, baked into meshes once
 * when the class initialises and shared from then on. The figure builder first registers the
 * clothes under the player view's mesh folder, then hands the body and head straight to their
 * slots. Headgear and the head are measured from the head node, 1.55 above the feet; the rest is
 * measured from the feet. Garments are cut wider and deeper than the limb or torso they cover, so
 * a change to the body's sizes must be carried through to them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;
using Game.Player;

namespace Game;

/// <summary>
/// The player's body, head and every cloth mesh the game data names, registered among the resources
/// where the player view looks them up. Clothes are baked around the rest pose of the body.
/// </summary>
public static class PlayerMeshes
{
    /// <summary>
    /// Both colours must stay above the meshes: static fields initialise from top to bottom, and
    /// the meshes read them while being baked.
    /// </summary>
    private static readonly Color Skin = new(0.96f, 0.78f, 0.62f);
    private static readonly Color Eye = new(0.1f, 0.12f, 0.18f);

    /// <summary>
    /// The torso spans heights 0.805 to 1.355 and the legs 0.02 to 0.82, so they overlap a little
    /// and show no gap at the hip.
    /// </summary>
    public static readonly Mesh Body = Meshes.Compound("player_body",
        Box(new(0, 1.08f, 0), new(0.46f, 0.55f, 0.28f), Skin),
        Box(new(-0.32f, 1.05f, 0), new(0.13f, 0.55f, 0.14f), Skin), Box(new(0.32f, 1.05f, 0), new(0.13f, 0.55f, 0.14f), Skin),
        Box(new(-0.13f, 0.42f, 0), new(0.17f, 0.8f, 0.19f), Skin), Box(new(0.13f, 0.42f, 0), new(0.17f, 0.8f, 0.19f), Skin));

    /// <summary>The head, centred on the head node.</summary>
    public static readonly Mesh Head = Meshes.Compound("player_head",
        Ball(Vector3.Zero, new(0.36f, 0.38f, 0.36f), Skin),
        Ball(new(-0.07f, 0.02f, 0.16f), new(0.06f), Eye), Ball(new(0.07f, 0.02f, 0.16f), new(0.06f), Eye));

    /// <summary>
    /// These are index assignments, so a repeated key silently replaces the earlier mesh. The
    /// ranger body brings its own head ball at 1.55 because it is modelled from the feet, not on
    /// the head node.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Cloth = new(StringComparer.Ordinal)
    {
        ["ranger_body"] = Meshes.Compound("ranger_body",
            Box(new(0, 1.08f, 0), new(0.5f, 0.58f, 0.32f), new(0.16f, 0.5f, 0.86f)),
            Box(new(-0.13f, 0.42f, 0), new(0.19f, 0.8f, 0.21f), new(0.2f, 0.24f, 0.34f)), Box(new(0.13f, 0.42f, 0), new(0.19f, 0.8f, 0.21f), new(0.2f, 0.24f, 0.34f)),
            Box(new(-0.32f, 1.05f, 0), new(0.14f, 0.56f, 0.15f), new(0.16f, 0.5f, 0.86f)), Box(new(0.32f, 1.05f, 0), new(0.14f, 0.56f, 0.15f), new(0.16f, 0.5f, 0.86f)),
            Ball(new(0, 1.55f, 0), new(0.36f, 0.38f, 0.36f), Skin)),
        ["mesh_scout_cap"] = Cap(new(0.2f, 0.55f, 0.95f)),
        ["mesh_ranger_helm"] = Helm(new(0.25f, 0.35f, 0.3f)),
        ["mesh_padded_vest"] = Vest(new(0.36f, 0.55f, 0.78f), bulk: 0.04f),
        ["mesh_kevlar_vest"] = Vest(new(0.22f, 0.28f, 0.22f), bulk: 0.08f),
        ["mesh_field_uniform"] = Uniform(new(0.16f, 0.5f, 0.86f), new(0.2f, 0.26f, 0.4f)),
        ["mesh_combat_suit"] = Uniform(new(0.12f, 0.32f, 0.62f), new(0.14f, 0.16f, 0.22f)),
        ["mesh_work_gloves"] = Gloves(new(0.72f, 0.55f, 0.3f)),
        ["mesh_tactical_gloves"] = Gloves(new(0.12f, 0.12f, 0.14f)),
        ["mesh_sneakers"] = Shoes(new(0.95f, 0.95f, 0.95f)),
        ["mesh_combat_boots"] = Shoes(new(0.24f, 0.18f, 0.12f)),
    };

    /// <summary>Makes every mesh findable by the name the game data uses.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // The key identifies a garment, not the mesh's own name: both vests are baked as "vest"
        // but registered under different keys.
        foreach (var (name, mesh) in Cloth) resources.Register(PlayerView.MeshFolder + name, mesh);
    }

    private static MeshPart Box(Vector3 at, Vector3 size, Color color) => MeshPart.At(Meshes.Cube, at, size, color);

    private static MeshPart Ball(Vector3 at, Vector3 size, Color color) => MeshPart.At(Meshes.Sphere, at, size, color);

    // Headgear sits on the head node, like the head itself.
    private static Mesh Cap(Color color) => Meshes.Compound("cap",
        Ball(new(0, 0.1f, 0), new(0.39f, 0.24f, 0.39f), color), Box(new(0, 0.04f, 0.2f), new(0.3f, 0.04f, 0.16f), color));

    private static Mesh Helm(Color color) => Meshes.Compound("helm",
        Ball(new(0, 0.08f, 0), new(0.42f, 0.32f, 0.42f), color), Box(new(0, 0.0f, 0.17f), new(0.34f, 0.06f, 0.08f), new(0.1f, 0.1f, 0.1f)));

    /// <summary>
    /// Bulk widens and deepens the vest but leaves its height alone. The front plate moves out by
    /// half the bulk to stay 0.02 proud: at 0.08 the vest's front is at 0.205 and the plate reaches
    /// 0.225.
    /// </summary>
    private static Mesh Vest(Color color, float bulk) => Meshes.Compound("vest",
        Box(new(0, 1.12f, 0), new(0.52f + bulk, 0.46f, 0.33f + bulk), color),
        Box(new(0, 1.0f, 0.17f + bulk / 2f), new(0.3f, 0.14f, 0.03f), color * new Color(0.7f, 0.7f, 0.7f)));

    /// <summary>
    /// Sleeves stop at 1.03 and leave the forearm bare, while the trousers run from 0.13 to 0.83
    /// and tuck into the shirt, which starts at 0.8.
    /// </summary>
    private static Mesh Uniform(Color shirt, Color trousers) => Meshes.Compound("uniform",
        Box(new(0, 1.05f, 0), new(0.49f, 0.5f, 0.3f), shirt),
        Box(new(-0.32f, 1.18f, 0), new(0.15f, 0.3f, 0.16f), shirt), Box(new(0.32f, 1.18f, 0), new(0.15f, 0.3f, 0.16f), shirt),
        Box(new(-0.13f, 0.48f, 0), new(0.19f, 0.7f, 0.21f), trousers), Box(new(0.13f, 0.48f, 0), new(0.19f, 0.7f, 0.21f), trousers));

    private static Mesh Gloves(Color color) => Meshes.Compound("gloves",
        Box(new(-0.32f, 0.78f, 0), new(0.15f, 0.14f, 0.16f), color), Box(new(0.32f, 0.78f, 0), new(0.15f, 0.14f, 0.16f), color));

    /// <summary>
    /// The soles rest at height 0, and the forward shift of 0.04 makes the toes reach further than
    /// the heels.
    /// </summary>
    private static Mesh Shoes(Color color) => Meshes.Compound("shoes",
        Box(new(-0.13f, 0.05f, 0.04f), new(0.2f, 0.1f, 0.3f), color), Box(new(0.13f, 0.05f, 0.04f), new(0.2f, 0.1f, 0.3f), color));
}
