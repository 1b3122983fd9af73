using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI;

public sealed partial class RawCameraView
{
    /// <summary>The raw-camera rig: a camera looking slightly down at a round stage, and the spawn area, a
    /// 4 × 4 rectangle standing across the stage with its origin at its lower-left corner, whose point
    /// (0.5, 0.55) is the middle of the stage top.</summary>
    public static readonly Template Template = new("RawCamera", Build);

    private static readonly Color Backdrop = Color.FromBytes(0x1A, 0x22, 0x36);
    private static readonly Color StageTop = Color.FromBytes(0x34, 0x40, 0x5E);
    private static readonly Color StageRim = Color.FromBytes(0xFF, 0xC8, 0x3D);
    private static readonly Mesh StageMesh = Meshes.CreateCylinder(1.05f, 0.16f, 28);
    private static readonly Mesh RimMesh = Meshes.CreateCylinder(1.13f, 0.08f, 28);

    private static void Build(GameObject root)
    {
        var scene = root.Scene;

        var cameraObject = scene.CreateObject("Camera", root.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0f, 3.6f, -10.4f);
        cameraObject.Transform.LocalRotation = Rotation.LookRotation(new Vector3(0f, 0.55f, 0f) - cameraObject.Transform.LocalPosition, Vector3.UnitY);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 30f;
        camera.NearClipPlane = 0.5f;
        camera.FarClipPlane = 40f;
        camera.ClearColor = Backdrop;
        camera.Depth = -10f;
        // The picture is seen only in its image: a page away or a closed screen needs no drawing.
        camera.DrawsOnlyWhileShown = true;

        var spawn = (RectTransform)scene.CreateObject<RectTransform>("Spawn", root.Transform).Transform;
        spawn.Pivot = Vector2.Zero;
        spawn.SizeDelta = new Vector2(4f, 4f);
        spawn.AnchoredPosition = new Vector2(-2f, -2.2f);

        AddShape(scene, root.Transform, "Stage", StageMesh, new Vector3(0f, -0.08f, 0f), StageTop);
        AddShape(scene, root.Transform, "Rim", RimMesh, new Vector3(0f, -0.14f, 0f), StageRim);

        root.AddComponent<PreviewFigure>();

        var view = root.AddComponent<RawCameraView>();
        view._camera = camera;
        view._spawnTransform = spawn;
    }

    private static void AddShape(Scene scene, Transform parent, string name, Mesh mesh, Vector3 position, Color color)
    {
        var shape = scene.CreateObject(name, parent);
        shape.Transform.LocalPosition = position;
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
    }
}
