using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A bar with a handle: <see cref="Value"/> in [0, 1] places the handle along the bar, <see cref="Size"/> is
/// the handle's share of the bar's length. Dragging the handle (or the bar) changes the value. The handle is
/// placed through its anchors, so it should fill its parent's cross direction. Subclasses may replace the
/// press handling (<see cref="Selectable.OnPointerDown(PointerEventData)"/>).
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler
{
    private float _value;
    private float _size = 0.2f;
    private RectTransform? _handleRect;
    private ScrollbarDirection _direction = ScrollbarDirection.BottomToTop;
    private Vector2 _grabOffset;

    /// <summary>Raised when the value changes by the user or <see cref="Value"/>.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The handle's place in [0, 1] along <see cref="Direction"/>; setting it raises <see
    /// cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The handle's share of the bar's length, in [0, 1].</summary>
    public float Size
    {
        get => _size;
        set { _size = Mathx.Clamp01(value); PlaceHandle(); }
    }

    /// <summary>The handle; it is placed through its anchors inside its parent.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set { _handleRect = value; PlaceHandle(); }
    }

    /// <summary>Which way a growing value moves the handle.</summary>
    public ScrollbarDirection Direction
    {
        get => _direction;
        set { _direction = value; PlaceHandle(); }
    }

    /// <summary>The bar's rectangle; throws when the object was not made with a <see cref="UI.RectTransform"/>.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Scrollbar on {Name} needs an object made with a RectTransform.");

    private int Axis => _direction is ScrollbarDirection.LeftToRight or ScrollbarDirection.RightToLeft ? 0 : 1;

    private bool Reversed => _direction is ScrollbarDirection.RightToLeft or ScrollbarDirection.TopToBottom;

    /// <summary>Sets <see cref="Value"/> without raising <see cref="ValueChanged"/> (a scroll view following its content).</summary>
    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        value = Mathx.Clamp01(value);
        if (value == _value) return;
        _value = value;
        PlaceHandle();
        if (notify) ValueChanged?.Invoke(value);
    }

    private void PlaceHandle()
    {
        if (_handleRect == null) return;
        float start = _value * (1f - _size);
        if (Reversed) start = 1f - start - _size;
        var min = Vector2.Zero;
        var max = Vector2.One;
        min[Axis] = start;
        max[Axis] = start + _size;
        _handleRect.SetAnchors(min, max);
        _handleRect.SetSizeAndPosition(Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Remembers where on the handle the drag took hold.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _grabOffset = Vector2.Zero;
        if (_handleRect != null && _handleRect.ContainsScreenPoint(eventData.PressPosition))
            _grabOffset = _handleRect.ScreenToLocal(eventData.PressPosition) - _handleRect.Rect.Center;
    }

    /// <summary>Moves the value with the pointer while interactable.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        var rect = RectTransform.Rect;
        var local = RectTransform.ScreenToLocal(eventData.Position) - _grabOffset;
        float length = rect.Size[Axis];
        float handle = length * _size;
        float travel = length - handle;
        if (travel <= 0f) return;
        float t = Mathx.Clamp01((local[Axis] - rect.Min[Axis] - handle * 0.5f) / travel);
        Value = Reversed ? 1f - t : t;
    }
}
