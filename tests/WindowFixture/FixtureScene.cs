using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace WindowFixture;

/// <summary>
/// A small scene for checking the window against the engine's math: lit primitives of distinct hues
/// placed asymmetrically (a mirrored picture puts the wrong colour under each projected point), a grey
/// ground, a line of text, and a preview camera drawing into a render texture shown in a corner.
/// Built the same way headless (to compute where things should appear) and in the window.
/// </summary>
public sealed class FixtureScene
{
    public const int Width = 540, Height = 960;
    public const string Text = "Arena fixture 0123";
    public const float TextSize = 40f;
    public const int PreviewSize = 256, PreviewMargin = 16;

    /// <summary>Top-left corner of the text, in Raylib screen pixels (origin top-left).</summary>
    public static readonly Vector2 TextTopLeft = new(20f, 20f);

    private static readonly Vector3 PreviewOrigin = new(0f, 3000f, 0f);
    private static readonly Vector3 RedCubePosition = new(-2.5f, 0.75f, 2.5f);
    private const float RedCubeSize = 1.5f;

    /// <summary>Centres of three faces of the red cube the main camera sees, brightest first under the
    /// fixture's light: the top, the front (-Z) and the right (+X).</summary>
    public static readonly Vector3[] RedCubeFacesByLight =
    [
        RedCubePosition + new Vector3(0f, RedCubeSize / 2, 0f),
        RedCubePosition + new Vector3(0f, 0f, -RedCubeSize / 2),
        RedCubePosition + new Vector3(RedCubeSize / 2, 0f, 0f),
    ];

    /// <summary>A blue cube with its material's blink fully on: drawn white.</summary>
    public static readonly Vector3 BlinkingCube = new(2.8f, 0.5f, 1.6f);

    /// <summary>A red slab at half opacity over the grey ground: drawn as a blend of the two.</summary>
    public static readonly Vector3 SeeThroughSlab = new(-2.4f, 0.3f, -4.2f);

    private FixtureScene(Camera main, Camera preview, IReadOnlyList<FixtureProbe> probes)
    {
        MainCamera = main;
        PreviewCamera = preview;
        Probes = probes;
    }

    public Camera MainCamera { get; }

    public Camera PreviewCamera { get; }

    public RenderTexture PreviewTexture => PreviewCamera.TargetTexture!;

    public IReadOnlyList<FixtureProbe> Probes { get; }

    /// <summary>Bottom-left corner of the preview on screen, in engine screen pixels (origin bottom-left).</summary>
    public static Vector2 PreviewCorner => new(Width - PreviewSize - PreviewMargin, PreviewMargin);

    /// <summary>Where a probe should appear on screen, in engine screen pixels.</summary>
    public Vector3 ExpectedScreenPoint(FixtureProbe probe)
    {
        if (!probe.InPreview) return MainCamera.WorldToScreenPoint(probe.World);
        var inTexture = PreviewCamera.WorldToScreenPoint(probe.World);
        return new Vector3(PreviewCorner + new Vector2(inTexture.X, inTexture.Y), inTexture.Z);
    }

    public static FixtureScene Build(Scene scene)
    {
        scene.Rendering.AmbientColor = new Color(0.35f, 0.35f, 0.38f);
        var sun = scene.CreateObject("Sun").AddComponent<Light>();
        sun.Transform.EulerAngles = new Vector3(50f, -30f, 0f);

        var main = scene.CreateObject("Main Camera").AddComponent<Camera>();
        main.IsMain = true;
        main.Transform.Position = new Vector3(0f, 9f, -7f);
        main.Transform.EulerAngles = new Vector3(55f, 0f, 0f);

        var preview = scene.CreateObject("Preview Camera").AddComponent<Camera>();
        preview.TargetTexture = new RenderTexture(PreviewSize, PreviewSize);
        preview.ClearColor = new Color(0.2f, 0.2f, 0.2f);
        preview.Transform.Position = PreviewOrigin + new Vector3(0f, 0f, -6f);
        preview.FarClipPlane = 50f;

        Add(scene, "Ground", Meshes.Plane, new Vector3(0f, 0f, 3f), new Vector3(40f, 1f, 40f), new Color(0.55f, 0.55f, 0.55f));
        var probes = new List<FixtureProbe>
        {
            Probe(scene, "red cube", Meshes.Cube, RedCubePosition, new Vector3(RedCubeSize), new Color(0.9f, 0.1f, 0.1f)),
            Probe(scene, "green sphere", Meshes.Sphere, new Vector3(2f, 0.75f, -1f), new Vector3(1.5f), new Color(0.1f, 0.85f, 0.15f)),
            Probe(scene, "blue cylinder", Meshes.Cylinder, new Vector3(1.5f, 1f, 4f), new Vector3(1.2f, 2f, 1.2f), new Color(0.15f, 0.3f, 0.95f)),
            Probe(scene, "yellow capsule", Meshes.Capsule, new Vector3(-1.5f, 1f, -2f), Vector3.One, new Color(0.95f, 0.85f, 0.1f)),
            Probe(scene, "cyan cone", Meshes.Cone, new Vector3(0.3f, 0.6f, 0.8f), new Vector3(1.2f), new Color(0.1f, 0.85f, 0.9f)),
            Probe(scene, "magenta preview cube", Meshes.Cube, PreviewOrigin + new Vector3(1.1f, 0.9f, 0f), new Vector3(1.4f), new Color(0.9f, 0.1f, 0.85f), inPreview: true),
        };
        probes.Add(AddPointer(scene));
        var blinking = Add(scene, "blinking cube", Meshes.Cube, BlinkingCube, Vector3.One, new Color(0.1f, 0.2f, 0.9f));
        blinking.Material.SetFloat(Material.BlinkAmount, 1f);
        Add(scene, "see-through slab", Meshes.Cube, SeeThroughSlab, new Vector3(1.4f, 0.6f, 1.4f), new Color(1f, 0f, 0f, 0.5f));
        return new FixtureScene(main, preview, probes);
    }

    /// <summary>A mesh lopsided along its own Z (a grey block with a purple tip in front), turned to face
    /// +X: if the mesh were not mirrored with the placement the tip would show on the other side.</summary>
    private static FixtureProbe AddPointer(Scene scene)
    {
        var purple = new Color(0.55f, 0.15f, 0.95f);
        var mesh = Meshes.Compound("Pointer",
            MeshPart.At(Meshes.Cube, Vector3.Zero, new Vector3(0.8f), new Color(0.4f, 0.4f, 0.4f)),
            MeshPart.At(Meshes.Cube, new Vector3(0f, 0f, 1.1f), new Vector3(0.9f), purple));
        var renderer = scene.CreateObject("pointer").AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Transform.Position = new Vector3(-0.9f, 0.5f, 6f);
        renderer.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        return new FixtureProbe("purple pointer tip", renderer.Transform.TransformPoint(new Vector3(0f, 0f, 1.1f)), purple, InPreview: false);
    }

    private static FixtureProbe Probe(Scene scene, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color, bool inPreview = false)
    {
        Add(scene, name, mesh, position, scale, color);
        return new FixtureProbe(name, position, color, inPreview);
    }

    private static MeshRenderer Add(Scene scene, string name, Mesh mesh, Vector3 position, Vector3 scale, Color color)
    {
        var renderer = scene.CreateObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
        return renderer;
    }
}
