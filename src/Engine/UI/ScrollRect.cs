using System.Numerics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A scrolling view: <see cref="Content"/> (a child of <see cref="Viewport"/>) moves inside the viewport,
/// which clips it (a <see cref="RectMask"/> is added to the viewport). Dragging moves the content with the
/// pointer and the wheel moves it by <see cref="ScrollSensitivity"/> units a notch, along the enabled axes
/// only, and always within limits: content larger than the view cannot leave a gap at either edge, content
/// smaller than the view rests at the edge its pivot names (top for a top pivot). With
/// <see cref="Inertia"/> the content glides on after a drag, slowing by <see cref="DecelerationRate"/>
/// per second. Scroll bars follow the position and move it.
/// </summary>
public sealed partial class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Scrollbar? _horizontalScrollbar;
    private Scrollbar? _verticalScrollbar;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private Vector2 _lastNormalized;

    /// <summary>What scrolls: a child of the view, usually taller or wider than it. Nothing scrolls without one.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The clipping view; its own rectangle when not set.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (IsActiveAndEnabled) EnsureMask();
        }
    }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; } = true;

    /// <summary>Whether the content moves up and down.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Interface units the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>Glide speed of the content in units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>True while a drag moves the content.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Raised (with <see cref="NormalizedPosition"/>) after the position changed, once per frame at most.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A bar that follows and moves the horizontal position; the view subscribes to it while enabled.</summary>
    public Scrollbar? HorizontalScrollbar
    {
        get => _horizontalScrollbar;
        set => SwapScrollbar(ref _horizontalScrollbar, value, OnHorizontalScrollbar);
    }

    /// <summary>A bar that follows and moves the vertical position; the view subscribes to it while enabled.</summary>
    public Scrollbar? VerticalScrollbar
    {
        get => _verticalScrollbar;
        set => SwapScrollbar(ref _verticalScrollbar, value, OnVerticalScrollbar);
    }

    /// <summary>The clipping view: <see cref="Viewport"/>, else the view's own rectangle (which must then be a <see
    /// cref="RectTransform"/>).</summary>
    public RectTransform ViewRect => _viewport ?? Transform as RectTransform
        ?? throw new InvalidOperationException($"ScrollRect on {Name} needs an object made with a RectTransform.");

    /// <summary>Adds the view's mask and subscribes to the scroll bars.</summary>
    protected internal override void OnEnable()
    {
        EnsureMask();
        _lastNormalized = NormalizedPosition;
        if (_horizontalScrollbar != null) _horizontalScrollbar.ValueChanged += OnHorizontalScrollbar;
        if (_verticalScrollbar != null) _verticalScrollbar.ValueChanged += OnVerticalScrollbar;
    }

    /// <summary>Unsubscribes from the scroll bars and stops any glide.</summary>
    protected internal override void OnDisable()
    {
        if (_horizontalScrollbar != null) _horizontalScrollbar.ValueChanged -= OnHorizontalScrollbar;
        if (_verticalScrollbar != null) _verticalScrollbar.ValueChanged -= OnVerticalScrollbar;
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    private void EnsureMask() => ViewRect.GameObject.GetOrAddComponent<RectMask>();

    private void SwapScrollbar(ref Scrollbar? field, Scrollbar? value, Action<float> handler)
    {
        if (field == value) return;
        if (field != null && IsActiveAndEnabled) field.ValueChanged -= handler;
        field = value;
        if (field != null && IsActiveAndEnabled) field.ValueChanged += handler;
    }

    private void OnHorizontalScrollbar(float value) => SetNormalized(0, value);

    private void OnVerticalScrollbar(float value) => SetNormalized(1, value);
}
