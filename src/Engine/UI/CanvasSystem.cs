using Engine.Loop;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// The interface of one scene: its canvases, the text measurer labels use, and, each frame before
/// rendering, the layout pass and the <see cref="DrawList"/> the backend draws. One per scene, made on
/// first use by <see cref="Of"/>.
/// </summary>
public sealed partial class CanvasSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _ordered = [];
    private bool _orderDirty;

    private CanvasSystem() { }

    /// <summary>Layout and the draw list are made just before rendering.</summary>
    public FramePhase Phase => FramePhase.PreRender;

    /// <summary>Measures label text. The built-in one approximates; the window backend sets real font metrics.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;

    /// <summary>What the interface looked like at the end of the last frame.</summary>
    public CanvasDrawList DrawList { get; } = new();

    /// <summary>Enabled root canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            if (_orderDirty) Reorder();
            return _ordered;
        }
    }

    /// <summary>The scene's canvas system, added to the scene the first time it is asked for.</summary>
    public static CanvasSystem Of(Scene scene)
    {
        var system = scene.GetSystem<CanvasSystem>();
        if (system != null) return system;
        system = new CanvasSystem();
        scene.AddSystem(system);
        return system;
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        _canvases.Add(canvas);
        _orderDirty = true;
    }

    internal void Unregister(Canvas canvas)
    {
        if (_canvases.Remove(canvas)) _orderDirty = true;
    }

    /// <summary>Fits the canvases to the screen and runs the layout controllers. The event system calls this
    /// before it looks for pointer targets, so both see the same rectangles.</summary>
    public void UpdateLayout()
    {
        _orderDirty = true;
        var canvases = Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvases[i].FollowScreen();
            LayoutTree(canvases[i].Transform);
        }
    }

    /// <summary>Lays out every canvas and rebuilds <see cref="DrawList"/>.</summary>
    public void Run(Scene scene)
    {
        UpdateLayout();
        BuildDrawList(scene);
    }

    private static void LayoutTree(Transform transform)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy) return;
        var components = gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ILayoutController controller and Behaviour { IsActiveAndEnabled: true }) controller.ApplyLayout();
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) LayoutTree(children[i]);
    }

    private void Reorder()
    {
        _orderDirty = false;
        _ordered.Clear();
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsRootCanvas) continue;
            // Insertion keeps equal orders in the order the canvases were enabled.
            int at = _ordered.Count;
            while (at > 0 && _ordered[at - 1].SortingOrder > canvas.SortingOrder) at--;
            _ordered.Insert(at, canvas);
        }
    }
}
