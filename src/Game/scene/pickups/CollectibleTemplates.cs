/*
 * Defines three pickup templates that share one builder and differ in mesh, colour, mesh rotation
 * and scale range. Build nests Visual, Spin and Model under the root, which keeps the transforms
 * apart: the view is given Visual, the Spinner drives Spin, and Model carries the fixed rotation.
 * Both gems use the same mesh object.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Collectible;

namespace Game;

/// <summary>The pickups as authored: cash as a spinning gold coin, green and pink gems as small spinning octahedra,
/// the green a shade toward emerald so it stands out on grass.</summary>
public static class CollectibleTemplates
{
    private static readonly Mesh GemMesh = Meshes.CreateOctahedron(0.5f);
    private static readonly Mesh CoinMesh = Meshes.CreateCylinder(0.42f, 0.1f, 16);

    public static readonly Template Cash = new("CashCoin", root => Build(root, CoinMesh, new Color(1f, 0.78f, 0.24f),
        Rotation.Euler(90f, 0f, 0f), 0.9f, 1.1f));

    public static readonly Template GemsGreen = new("GemGreen", root => Build(root, GemMesh, new Color(0.05f, 1f, 0.55f),
        Quaternion.Identity, 0.9f, 1.05f));

    public static readonly Template GemsPink = new("GemPink", root => Build(root, GemMesh, new Color(1f, 0.35f, 0.7f),
        Quaternion.Identity, 1.1f, 1.3f));

    private static void Build(GameObject root, Mesh mesh, Color color, Quaternion meshRotation, float scaleMin, float scaleMax)
    {
        var scene = root.Scene;
        var visual = scene.CreateObject("Visual", root.Transform);
        var spin = scene.CreateObject("Spin", visual.Transform);
        // A full turn takes 360 / 140, about 2.6 s; the bob swings 0.06 either way about every 2 s
        // (tau / 3.2).
        Spinner.Build(spin, 140f, 0.06f, 3.2f);
        var model = scene.CreateObject("Model", spin.Transform);
        model.Transform.LocalRotation = meshRotation;
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);

        // Passes Visual rather than Spin, whose local position the Spinner overwrites every frame.
        CollectibleView.Build(root, visual.Transform, scaleMin, scaleMax, 0.45f, 0.6f, 0.5f);
    }
}
