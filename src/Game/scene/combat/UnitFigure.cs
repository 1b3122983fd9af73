using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Unit;

namespace Game;

/// <summary>
/// The parts every unit is made of: the turning node, the animated model with its named limbs, the
/// projectile spawn node in front, the hit centre at the chest, the animator with the four states and
/// the capsule. Meshes are baked per look and shared by every instance.
/// </summary>
public sealed class UnitFigure
{
    private UnitFigure(GameObject root, Transform rotateNode, Transform model, Transform bulletNode, Transform aimNode, Animator animator, CapsuleCollider capsule)
    {
        Root = root;
        RotateNode = rotateNode;
        Model = model;
        BulletNode = bulletNode;
        AimNode = aimNode;
        Animator = animator;
        Capsule = capsule;
    }

    public GameObject Root { get; }
    public Transform RotateNode { get; }
    public Transform Model { get; }
    public Transform BulletNode { get; }
    public Transform AimNode { get; }
    public Animator Animator { get; }
    public CapsuleCollider Capsule { get; }
    public List<Renderer> Renderers { get; } = [];

    /// <summary>The nodes of a figure standing on its root, <paramref name="height"/> tall, its chest at <paramref name="aimHeight"/>.</summary>
    public static UnitFigure Create(GameObject root, float height, float aimHeight, float walkCycle = 0.6f)
    {
        var scene = root.Scene;
        var rotate = scene.CreateObject("RotateNode", root.Transform).Transform;
        var model = scene.CreateObject("Model", rotate).Transform;
        var bullet = scene.CreateObject("BulletNode", rotate).Transform;
        bullet.LocalPosition = new Vector3(0f, aimHeight, 0.5f);
        var aim = scene.CreateObject("AimNode", rotate).Transform;
        aim.LocalPosition = new Vector3(0f, aimHeight, 0f);

        var animator = root.AddComponent<Animator>();
        animator.PartNames = HumanoidMotions.PartNames;
        animator.AddState(nameof(AnimatorStateType.Idle), 1.6f, loop: true, HumanoidMotions.Idle);
        animator.AddState(nameof(AnimatorStateType.Walk), walkCycle, loop: true, HumanoidMotions.Walk);
        animator.AddState(nameof(AnimatorStateType.Jump), 0.7f, loop: false, HumanoidMotions.Jump);
        animator.AddState(nameof(AnimatorStateType.Die), 0.9f, loop: false, HumanoidMotions.Die);

        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.Height = height;
        capsule.Center = new Vector3(0f, height / 2f, 0f);
        return new UnitFigure(root, rotate, model, bullet, aim, animator, capsule);
    }

    /// <summary>A piece of the model, optionally a named limb that procedural motion turns; it blinks when the unit is hit.</summary>
    public Transform Part(string name, Mesh mesh, Color color, Vector3 position, Transform? parent = null)
    {
        var part = Root.Scene.CreateObject(name, parent ?? Model);
        part.Transform.LocalPosition = position;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
        Renderers.Add(renderer);
        return part.Transform;
    }

    /// <summary>The parts a unit view is made of, with its hit radius; the renderers as added so far.</summary>
    public UnitParts Parts(float radius) => new(RotateNode, BulletNode, AimNode, Animator, Capsule, [.. Renderers], radius);

    /// <summary>Takes the model as built as its rest pose; call once every part is in place.</summary>
    public void Finish() => Animator.Model = Model;
}
