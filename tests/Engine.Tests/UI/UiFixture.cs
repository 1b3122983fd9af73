using System.Numerics;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A test world with a screen of a chosen size, one canvas and helpers to build rectangles.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 1080, int height = 1920)
    {
        World.Services.Application.ScreenWidth = width;
        World.Services.Application.ScreenHeight = height;
        World.Loop.Input = Input;
        CanvasObject = World.Scene.CreateObject<RectTransform>("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
    }

    public TestWorld World { get; } = new();
    public ScriptedInput Input { get; } = new();
    public GameObject CanvasObject { get; }
    public Canvas Canvas { get; }
    public RectTransform Root => (RectTransform)CanvasObject.Transform;
    public EventSystem Events => EventSystem.Of(World.Scene);
    public CanvasDrawList DrawList => CanvasSystem.Of(World.Scene).DrawList;

    public void Resize(int width, int height)
    {
        World.Services.Application.ScreenWidth = width;
        World.Services.Application.ScreenHeight = height;
        CanvasSystem.Of(World.Scene).UpdateLayout();
    }

    /// <summary>A rectangle with point anchors at <paramref name="anchor"/> (centre pivot unless given).</summary>
    public RectTransform PointRect(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        Rect(name, parent, anchor, anchor, position, size, pivot);

    public RectTransform Rect(string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 sizeDelta, Vector2? pivot = null)
    {
        var rect = (RectTransform)World.Scene.CreateObject<RectTransform>(name, parent ?? Root).Transform;
        rect.SetAnchors(anchorMin, anchorMax);
        rect.Pivot = pivot ?? new Vector2(0.5f);
        rect.SetSizeAndPosition(sizeDelta, position);
        return rect;
    }

    /// <summary>An image with a button at a point-anchored place, counting its clicks.</summary>
    public (Button Button, Func<int> Clicks) Button(string name, Transform? parent, Vector2 position, Vector2 size)
    {
        var rect = PointRect(name, parent, new Vector2(0.5f), position, size);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        int clicks = 0;
        button.Click += () => clicks++;
        return (button, () => clicks);
    }

    /// <summary>An image at a point-anchored place whose pointer events are written to <paramref name="log"/>.</summary>
    public PointerRecorder Recorder(string name, Transform? parent, Vector2 position, Vector2 size, List<string> log)
    {
        var rect = PointRect(name, parent, new Vector2(0.5f), position, size);
        rect.GameObject.AddComponent<Image>();
        var recorder = rect.GameObject.AddComponent<PointerRecorder>();
        recorder.Log = log;
        return recorder;
    }

    /// <summary>Presses the mouse at <paramref name="at"/> for one frame and releases it the next.</summary>
    public void Tap(Vector2 at)
    {
        Input.Mouse(at, held: true);
        Step();
        Input.Mouse(at, held: false);
        Step();
    }

    /// <summary>Runs one frame (the draw list is built at its end).</summary>
    public void Step(int frames = 1) => World.Step(1f / 60f, frames);

    /// <summary>The drawing steps of one kind, in order.</summary>
    public List<CanvasDrawCommand> Commands(CanvasDrawKind kind) => DrawList.Commands.Where(c => c.Kind == kind).ToList();
}
