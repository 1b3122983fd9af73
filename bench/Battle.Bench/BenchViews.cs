using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game;
using Game.Bullet;
using Game.Config;
using Game.Enemy;
using Game.Player;
using Game.Unit;

namespace Battle.Bench;

/// <summary>Unit and projectile views shaped like the game's: a turning node, an animated body with limbs, a trail.</summary>
internal static class BenchViews
{
    /// <summary>Enemies that do not die, so the crowd stays at 1,000.</summary>
    private static readonly EnemyConfig Kind = new() { Name = "Bench", Health = 1_000_000_000, Damage = 1, WalkSpeed = 3f };

    public static PlayerView Player(Scene scene)
    {
        var root = scene.CreateObject("Player");
        var (rotate, bullet, aim, animator, body) = Parts(root);
        // The seven clothing renderers hang under the turning node and are given no mesh.
        SkinnedMeshRenderer Slot(string name) => scene.CreateObject(name, rotate).AddComponent<SkinnedMeshRenderer>();
        return PlayerView.Build(root, new UnitParts(rotate, bullet, aim, animator, root.AddComponent<CapsuleCollider>(), [body], 0.5f),
            new ClothSlots(Slot("Full"), Slot("Head"), Slot("Helmet"), Slot("Vest"), Slot("Uniform"), Slot("Gloves"), Slot("Shoes")));
    }

    public static Template Enemy() => new("Enemy", root =>
    {
        // The collider goes on the root, outside the turning node. Every enemy view shares the one
        // Kind.
        var (rotate, bullet, aim, animator, body) = Parts(root);
        EnemyView.Build(root, new UnitParts(rotate, bullet, aim, animator, root.AddComponent<CapsuleCollider>(), [body], 0.6f), Kind);
    });

    public static Template Bullet() => new("Bullet", root =>
    {
        // The mesh sits on a child of its own, so it can be turned without turning the root that
        // carries the trail.
        var spin = root.Scene.CreateObject("Spin", root.Transform);
        spin.AddComponent<MeshRenderer>().Mesh = Meshes.Octahedron;
        var trail = root.AddComponent<TrailRenderer>();
        BulletView.Build(root, spin.Transform, trail, 0.3f);
    });

    /// <summary>
    /// Adds the turning node, model and animator under the given root. The first three results are
    /// all transforms, so callers must keep their order: the compiler would not notice a swap.
    /// </summary>
    private static (Transform, Transform, Transform, Animator, Renderer) Parts(GameObject root)
    {
        var scene = root.Scene;
        var rotate = scene.CreateObject("Rotate", root.Transform).Transform;
        var model = scene.CreateObject("Model", rotate);
        var body = model.AddComponent<MeshRenderer>();
        body.Mesh = Meshes.Cube;
        // The limbs add renderers to the scene, but only the body's renderer is returned and so
        // reaches UnitParts.
        foreach (var part in new[] { nameof(HumanoidPart.Head), nameof(HumanoidPart.LegLeft), nameof(HumanoidPart.LegRight) })
            scene.CreateObject(part, model.Transform).AddComponent<MeshRenderer>().Mesh = Meshes.Cube;
        var bullet = scene.CreateObject("Bullet", rotate).Transform;
        var aim = scene.CreateObject("Aim", rotate).Transform;
        aim.LocalPosition = new System.Numerics.Vector3(0f, 0.8f, 0f);
        var animator = root.AddComponent<Animator>();
        animator.PartNames = HumanoidMotions.PartNames;
        // Walk and Idle loop; Jump and Die play once.
        animator.AddState(nameof(AnimatorStateType.Walk), 0.6f, loop: true, HumanoidMotions.Walk);
        animator.AddState(nameof(AnimatorStateType.Idle), 1.5f, loop: true, HumanoidMotions.Idle);
        animator.AddState(nameof(AnimatorStateType.Jump), 0.6f, loop: false, HumanoidMotions.Jump);
        animator.AddState(nameof(AnimatorStateType.Die), 0.8f, loop: false, HumanoidMotions.Die);
        // The animator itself sits on the root but is pointed at the model below the turning node.
        animator.Model = model.Transform;
        return (rotate, bullet, aim, animator, body);
    }
}
