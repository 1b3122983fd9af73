/*
 * Turns each projectile look of the game data into a template that fits out a bare root object.
 * Mesh and colours are worked out once per look; the template's callback then adds a spinning
 * child with the mesh, a trail on the root, and the BulletView that receives both. CombatScene
 * makes one pool from each template, so the order of the looks carries through to the pools.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Rendering;
using Engine.Scenes;
using Game.Bullet;
using Game.Config;
using Utilities;

namespace Game;

/// <summary>
/// One projectile template per look of the game data, in the order of the weapons' bullet indices:
/// bright low-poly shapes lit almost white, each with a trail of its own colour.
/// </summary>
public static class BulletTemplates
{
    // Mixed toward white so projectiles read bright against every ground.
    private const float Glow = 0.35f;

    /// <summary>
    /// Equal looks still get an entry each; dropping one would shift the index of those after it.
    /// </summary>
    public static Template[] For(IReadOnlyList<BulletLookInfo> looks) => [.. looks.Select(Create)];

    private static Mesh Shape(BulletShape shape, Color c) => shape switch
    {
        BulletShape.Bolt => Meshes.Compound("bolt", MeshPart.At(Meshes.Octahedron, Vector3.Zero, new(0.22f, 0.22f, 0.7f), c)),
        BulletShape.Blade => Meshes.Compound("blade",
            MeshPart.At(Meshes.Cube, Vector3.Zero, new(1f, 0.06f, 0.16f), c),
            MeshPart.At(Meshes.Cube, Vector3.Zero, new(0.16f, 0.06f, 1f), c)),
        BulletShape.Boomerang => Meshes.Compound("boomerang",
            MeshPart.At(Meshes.Cube, new(-0.18f, 0, 0.1f), new(0.5f, 0.08f, 0.14f), c, new(0, 35, 0)),
            MeshPart.At(Meshes.Cube, new(0.18f, 0, 0.1f), new(0.5f, 0.08f, 0.14f), c, new(0, -35, 0))),
        BulletShape.Pellet => Tinted(Meshes.CreateSphere(0.15f, 8, 4), c),
        BulletShape.Lance => Meshes.Compound("lance", MeshPart.At(Meshes.Octahedron, Vector3.Zero, new(0.18f, 0.18f, 1.2f), c)),
        BulletShape.Spit => Tinted(Meshes.CreateSphere(0.28f, 8, 5), c),
        BulletShape.Orb => Tinted(Meshes.CreateSphere(0.35f, 10, 6), c),
        _ => Tinted(Meshes.CreateCylinder(0.45f, 0.1f, 10), c),
    };

    /// <summary>
    /// Wraps a bare mesh as a compound of one part, which bakes the colour into it, because the
    /// material set in Create is plain white.
    /// </summary>
    private static Mesh Tinted(Mesh mesh, Color color) => Meshes.Compound(mesh.Name, new MeshPart(mesh, Matrix4x4.Identity, color));

    private static Template Create(BulletLookInfo look)
    {
        var mesh = Shape(look.Shape, ColorUtil.HEXToColor(look.Color));
        var trailColor = ColorUtil.HEXToColor(look.Trail);
        return new(look.Shape.ToString(), root =>
        {
            // The mesh sits on a child so that it can spin without turning the root that carries
            // the trail.
            var spin = root.Scene.CreateObject("Spin", root.Transform);
            var renderer = spin.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.Material = new Material(Color.White);
            renderer.Material.SetFloat(Material.BlinkAmount, Glow);

            var trail = root.AddComponent<TrailRenderer>();
            trail.StartWidth = look.TrailWidth;
            trail.EndWidth = 0f;
            trail.StartColor = trailColor.WithAlpha(0.85f);
            // Same hue at zero alpha, so the tail fades out without changing colour.
            trail.EndColor = trailColor.WithAlpha(0f);
            trail.MinVertexDistance = 0.15f;

            BulletView.Build(root, spin.Transform, trail, look.Radius);
        });
    }
}
