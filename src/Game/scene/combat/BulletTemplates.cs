using System.Numerics;
using Engine;
using Game.Bullet;

namespace Game;

/// <summary>
/// One projectile template per weapon look, in the order of the weapons' bullet indices: bright
/// low-poly shapes lit almost white, each with a trail of its own colour.
/// </summary>
public static class BulletTemplates
{
    // Mixed toward white so projectiles read bright against every ground.
    private const float Glow = 0.35f;

    public static readonly Template[] All =
    [
        Create("Bolt", Meshes.Compound("bolt", MeshPart.At(Meshes.Octahedron, Vector3.Zero, new(0.22f, 0.22f, 0.7f), new(0.3f, 0.95f, 1f))), new(0.3f, 0.95f, 1f), 0.3f, 0.18f),
        Create("Blade", Meshes.Compound("blade",
            MeshPart.At(Meshes.Cube, Vector3.Zero, new(1f, 0.06f, 0.16f), new(0.85f, 0.92f, 1f)),
            MeshPart.At(Meshes.Cube, Vector3.Zero, new(0.16f, 0.06f, 1f), new(0.85f, 0.92f, 1f))), new(0.6f, 0.85f, 1f), 0.5f, 0.12f),
        Create("Boomerang", Meshes.Compound("boomerang",
            MeshPart.At(Meshes.Cube, new(-0.18f, 0, 0.1f), new(0.5f, 0.08f, 0.14f), new(1f, 0.6f, 0.15f), new(0, 35, 0)),
            MeshPart.At(Meshes.Cube, new(0.18f, 0, 0.1f), new(0.5f, 0.08f, 0.14f), new(1f, 0.6f, 0.15f), new(0, -35, 0))), new(1f, 0.7f, 0.2f), 0.5f, 0.15f),
        Create("Pellet", Tinted(Meshes.CreateSphere(0.15f, 8, 4), new(1f, 0.9f, 0.3f)), new(1f, 0.95f, 0.35f), 0.25f, 0.12f),
        Create("Lance", Meshes.Compound("lance", MeshPart.At(Meshes.Octahedron, Vector3.Zero, new(0.18f, 0.18f, 1.2f), new(1f, 0.35f, 0.9f))), new(1f, 0.4f, 0.95f), 0.35f, 0.2f),
        Create("Spit", Tinted(Meshes.CreateSphere(0.28f, 8, 5), new(0.5f, 0.95f, 0.15f)), new(0.55f, 1f, 0.2f), 0.35f, 0.25f),
        Create("Orb", Tinted(Meshes.CreateSphere(0.35f, 10, 6), new(0.7f, 0.3f, 1f)), new(0.75f, 0.35f, 1f), 0.45f, 0.3f),
        Create("Disc", Tinted(Meshes.CreateCylinder(0.45f, 0.1f, 10), new(1f, 0.25f, 0.2f)), new(1f, 0.3f, 0.25f), 0.5f, 0.25f),
    ];

    private static Mesh Tinted(Mesh mesh, Color color) => Meshes.Compound(mesh.Name, new MeshPart(mesh, Matrix4x4.Identity, color));

    private static Template Create(string name, Mesh mesh, Color trailColor, float radius, float trailWidth) => new(name, root =>
    {
        var spin = root.Scene.CreateObject("Spin", root.Transform);
        var renderer = spin.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(Color.White);
        renderer.Material.SetFloat(Material.BlinkAmount, Glow);

        var trail = root.AddComponent<TrailRenderer>();
        trail.StartWidth = trailWidth;
        trail.EndWidth = 0f;
        trail.StartColor = trailColor.WithAlpha(0.85f);
        trail.EndColor = trailColor.WithAlpha(0f);
        trail.MinVertexDistance = 0.15f;

        root.AddComponent<BulletView>().Author(spin.Transform, trail, radius);
    });
}
