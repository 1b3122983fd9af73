/*
 * Builds the least a unit or projectile needs to fight: an object tree, a collider or trail, and a
 * hit radius chosen by the caller. The player is built at once in a scene, while enemies and
 * projectiles are templates whose callbacks fill in the root they are given, ready for the pools
 * of CombatWorld. Both kinds of unit share UnitParts for their pivots and animator.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Particles;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Bullet;
using Game.Config;
using Game.Enemy;
using Game.Player;
using Game.Unit;

namespace Game.Tests.Battle.Combat;

/// <summary>Bare unit and projectile views for the battle tests: hit centres at the roots, known radii, no art.</summary>
internal static class CombatViews
{
    /// <summary>
    /// Tests time deaths against this length: 0.9 seconds of frames leave an enemy dying, 1.1
    /// seconds finish it.
    /// </summary>
    public const float DieLength = 1f;

    public static PlayerView Player(Scene scene, float radius = 0.5f)
    {
        var root = scene.CreateObject("Player");
        var (rotate, bullet, aim, animator) = UnitParts(root);
        SkinnedMeshRenderer Slot(string name) => scene.CreateObject(name, rotate).AddComponent<SkinnedMeshRenderer>();
        return PlayerView.Build(root, new UnitParts(rotate, bullet, aim, animator, root.AddComponent<CapsuleCollider>(), [], radius),
            new ClothSlots(Slot("Full"), Slot("Head"), Slot("Helmet"), Slot("Vest"), Slot("Uniform"), Slot("Gloves"), Slot("Shoes")));
    }

    public static Template Enemy(string name, EnemyConfig config, float radius = 0.5f) => new(name, root =>
    {
        var (rotate, bullet, aim, animator) = UnitParts(root);
        var body = root.Scene.CreateObject("Body", rotate).AddComponent<MeshRenderer>();
        body.Mesh = Meshes.Cube;
        EnemyView.Build(root, new UnitParts(rotate, bullet, aim, animator, root.AddComponent<CapsuleCollider>(), [body], radius), config);
    });

    public static Template Bullet(string name, float radius = 0.25f) => new(name, root =>
    {
        var spin = root.Scene.CreateObject("Spin", root.Transform).Transform;
        var trail = root.AddComponent<TrailRenderer>();
        BulletView.Build(root, spin, trail, radius);
    });

    /// <summary>
    /// The pivots get no offset, so the muzzle and aim points coincide with the root and a
    /// projectile placed at AimPosition is centred on the unit.
    /// </summary>
    private static (Transform Rotate, Transform Bullet, Transform Aim, Animator Animator) UnitParts(GameObject root)
    {
        var scene = root.Scene;
        var rotate = scene.CreateObject("Rotate", root.Transform).Transform;
        var bullet = scene.CreateObject("Bullet", rotate).Transform;
        var aim = scene.CreateObject("Aim", rotate).Transform;
        var animator = root.AddComponent<Animator>();
        animator.AddState(nameof(AnimatorStateType.Idle), 1f, loop: true);
        animator.AddState(nameof(AnimatorStateType.Walk), 0.5f, loop: true);
        animator.AddState(nameof(AnimatorStateType.Jump), 0.5f, loop: false);
        // It does not loop, so the animation has an end for the dying enemy to reach.
        animator.AddState(nameof(AnimatorStateType.Die), DieLength, loop: false);
        return (rotate, bullet, aim, animator);
    }

    /// <summary>
    /// The zero default speed keeps an enemy where a test puts it, so distances can be worked out
    /// by hand.
    /// </summary>
    public static EnemyConfig EnemyKind(string name = "Crawler", int health = 30, int damage = 5, float speed = 0f) =>
        new() { Name = name, Health = health, Damage = damage, WalkSpeed = speed, UINotificationColor = UINotificationColorType.Yellow };

    public static Vector3 Flat(float x, float z) => new(x, 0f, z);
}
