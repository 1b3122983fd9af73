using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;

namespace WindowFixture;

/// <summary>
/// An interface on a canvas over a plain background: a panel with a title, a rich-text label (an inline
/// coin icon and a red word), a gold button and a half-filled bar; a row of every icon shape; a scrolled
/// grid clipped to its view; and a live preview of a 3D object through a raw image. Built the same way
/// headless (where the layout says where everything is) and in the window.
/// </summary>
public sealed partial class InterfaceFixture
{
    public const int Width = 540, Height = 960;
    public const string RedWord = "RED";

    public static readonly Color Background = new(0.25f, 0.3f, 0.35f);
    public static readonly Color Slate = Color.FromBytes(0x1E, 0x24, 0x33, 0xF0);
    public static readonly Color Gold = Color.FromBytes(0xFF, 0xC8, 0x3D);
    public static readonly Color Red = Color.FromBytes(0xFF, 0x00, 0x40);
    public static readonly Color Green = Color.FromBytes(0x00, 0xE5, 0x39);
    public static readonly Color BarBack = Color.FromBytes(0x0B, 0x0E, 0x14);
    public static readonly Color CoinColor = Color.FromBytes(0xFF, 0xC1, 0x2E);
    public static readonly Color PreviewClear = new(0.1f, 0.1f, 0.12f);
    public static readonly Color Magenta = new(0.9f, 0.1f, 0.85f);
    public static readonly Color Spark = new(1f, 0.9f, 0.2f);
    public static readonly Color FocusRing = new(0.1f, 0.95f, 0.95f);

    private static readonly Vector3 PreviewOrigin = new(0f, 3000f, 0f);
    private static readonly Vector3 SparkCloud = PreviewOrigin + new Vector3(-1.6f, 1.1f, 0f);

    private InterfaceFixture(Scene scene) => Scene = scene;

    public Scene Scene { get; }
    public Camera PreviewCamera { get; private set; } = null!;
    public RectTransform Panel { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    public Label RichLabel { get; private set; } = null!;
    public RectTransform Button { get; private set; } = null!;
    public RectTransform Bar { get; private set; } = null!;
    public List<RectTransform> Icons { get; } = [];
    public RectTransform ScrollView { get; private set; } = null!;
    public List<(RectTransform Cell, Color Color)> Cells { get; } = [];
    public RectTransform Preview { get; private set; } = null!;

    /// <summary>Where the preview cube's centre shows on screen, in engine screen pixels.</summary>
    public Vector2 PreviewCubeOnScreen => ThroughPreview(PreviewOrigin);

    /// <summary>Where the still cloud of sparks beside the cube shows on screen.</summary>
    public Vector2 SparksOnScreen => ThroughPreview(SparkCloud);

    private Vector2 ThroughPreview(Vector3 world)
    {
        var inTexture = PreviewCamera.WorldToScreenPoint(world);
        var preview = Preview.WorldRect;
        var texture = PreviewCamera.TargetTexture!;
        return preview.Min + new Vector2(inTexture.X / texture.Width * preview.Width, inTexture.Y / texture.Height * preview.Height);
    }

    public static InterfaceFixture Build(Scene scene)
    {
        var fixture = new InterfaceFixture(scene);
        fixture.BuildWorld();
        var canvas = scene.CreateObject<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        fixture.BuildPanel((RectTransform)canvas.Transform);
        fixture.BuildIcons((RectTransform)canvas.Transform);
        fixture.BuildScrollView((RectTransform)canvas.Transform);
        fixture.BuildPreview((RectTransform)canvas.Transform);
        CanvasSystem.Of(scene).UpdateLayout();
        // The button holds the keyboard's focus, its ring shown (whatever the window's pointer does meanwhile).
        var focus = EventSystem.Of(scene).Focus;
        focus.HighlightColor = FocusRing;
        focus.Focus(fixture.Button.GameObject.GetComponent<Button>());
        canvas.AddComponent<ShowFocus>();
        return fixture;
    }

    private void BuildWorld()
    {
        var main = Scene.CreateObject("Main Camera").AddComponent<Camera>();
        main.IsMain = true;
        main.ClearColor = Background;
        main.Transform.Position = new Vector3(0f, 10f, -10f);

        Scene.CreateObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50f, -30f, 0f);
        PreviewCamera = Scene.CreateObject("Preview Camera").AddComponent<Camera>();
        PreviewCamera.TargetTexture = new RenderTexture(256, 256);
        PreviewCamera.ClearColor = PreviewClear;
        PreviewCamera.Transform.Position = PreviewOrigin + new Vector3(0f, 1.5f, -5f);
        PreviewCamera.Transform.LookAt(PreviewOrigin);

        var cube = Scene.CreateObject("Preview Cube").AddComponent<MeshRenderer>();
        cube.Mesh = Meshes.Cube;
        cube.Material = new Material(Magenta);
        cube.Transform.Position = PreviewOrigin;
        cube.Transform.LocalScale = new Vector3(1.6f);
        cube.Transform.EulerAngles = new Vector3(0f, 30f, 0f);

        FixtureEffects.StillBurst(Scene, "Sparks", SparkCloud, 12, 0.7f, Spark);
    }

    private RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)Scene.CreateObject<RectTransform>(name, parent).Transform;
        rect.SetAnchors(anchorMin, anchorMax);
        rect.Pivot = pivot;
        rect.SetSizeAndPosition(size, position);
        return rect;
    }

    private Image AddImage(RectTransform rect, Sprite? sprite, Color color, ImageType type = ImageType.Simple)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        image.Type = type;
        return image;
    }

    private Label AddLabel(RectTransform rect, string text, float size, Color color, bool bold = false, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        var label = rect.GameObject.AddComponent<Label>();
        label.FontSize = size;
        label.Color = color;
        label.Bold = bold;
        label.Alignment = alignment;
        label.Text = text;
        return label;
    }

    /// <summary>Keeps the focus ring shown, as keys would after the pointer moved.</summary>
    private sealed class ShowFocus : Behaviour
    {
        protected override void LateUpdate() => EventSystem.Of(Scene).Focus.HighlightVisible = true;
    }
}
