using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// An interface rectangle. Its size and the place of its <see cref="Pivot"/> follow the parent rectangle:
/// <see cref="AnchorMin"/> and <see cref="AnchorMax"/> are fractions of the parent's rectangle,
/// <see cref="SizeDelta"/> is the size beyond the distance between the anchors, and
/// <see cref="AnchoredPosition"/> is the pivot's offset from the anchor point. Everything is recomputed at
/// once when these values, the parent's rectangle or the parent change. Setting the transform's position
/// directly (a screen-space holder, a drag) moves the anchored position along. Under a screen-space
/// <see cref="Canvas"/> the world space is screen pixels, origin bottom-left, +Y up.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _writtenLocal;
    private Rect _rect = new(-50f, -50f, 100f, 100f);

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { if (_anchorMin != value) { _anchorMin = value; ApplyLayout(); } }
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { if (_anchorMax != value) { _anchorMax = value; ApplyLayout(); } }
    }

    /// <summary>The point of the rectangle (normalised, 0,0 bottom-left) that sits at the local origin.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; ApplyLayout(); } }
    }

    /// <summary>The pivot's offset from its anchor point (between the anchors, weighted by the pivot), in units.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set { if (_anchoredPosition != value) { _anchoredPosition = value; ApplyLayout(); } }
    }

    /// <summary>The size beyond the distance between the anchors: the size itself for point anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { if (_sizeDelta != value) { _sizeDelta = value; ApplyLayout(); } }
    }

    /// <summary>The rectangle in local units around the pivot (its minimum corner is -pivot × size).</summary>
    public Rect Rect => _rect;

    /// <summary>Offset of the lower-left corner from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            SetSizeAndPosition(_sizeDelta - offset, _anchoredPosition + offset * (Vector2.One - _pivot));
        }
    }

    /// <summary>Offset of the upper-right corner from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            SetSizeAndPosition(_sizeDelta + offset, _anchoredPosition + offset * _pivot);
        }
    }

    /// <summary>Sets both anchors at once (one recomputation).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (_anchorMin == min && _anchorMax == max) return;
        _anchorMin = min;
        _anchorMax = max;
        ApplyLayout();
    }

    /// <summary>Sets the size delta and the anchored position at once (one recomputation).</summary>
    public void SetSizeAndPosition(Vector2 sizeDelta, Vector2 anchoredPosition)
    {
        if (_sizeDelta == sizeDelta && _anchoredPosition == anchoredPosition) return;
        _sizeDelta = sizeDelta;
        _anchoredPosition = anchoredPosition;
        ApplyLayout();
    }

    /// <summary>Stretches over the whole parent rectangle, inset by the given margins.</summary>
    public void Stretch(float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = new Vector2(-(left + right), -(top + bottom));
        _anchoredPosition = new Vector2(left - (left + right) * _pivot.X, bottom - (bottom + top) * _pivot.Y);
        ApplyLayout();
    }

    /// <summary>Makes the rectangle <paramref name="size"/> long along one axis, keeping its anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var delta = _sizeDelta;
        float parentSize = ParentRect.Size[axis];
        delta[axis] = size - parentSize * (_anchorMax[axis] - _anchorMin[axis]);
        SizeDelta = delta;
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent._rect : default;

    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        return parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
    }

    /// <summary>Recomputes the rectangle and the local position; children follow when the rectangle changed.</summary>
    private void ApplyLayout()
    {
        var parent = ParentRect;
        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        bool rectChanged = rect != _rect;
        _rect = rect;

        var local = AnchorReference() + _anchoredPosition;
        _writtenLocal = local;
        var current = LocalPosition;
        if (current.X != local.X || current.Y != local.Y) LocalPosition = new Vector3(local, current.Z);

        if (!rectChanged) return;
        var children = Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) child.ApplyLayout();
    }

    /// <summary>Someone set the position directly: the anchored position follows it.</summary>
    protected override void OnPlacementChanged()
    {
        var local = LocalPosition;
        if (local.X == _writtenLocal.X && local.Y == _writtenLocal.Y) return;
        _writtenLocal = new Vector2(local.X, local.Y);
        _anchoredPosition = _writtenLocal - AnchorReference();
    }

    /// <summary>Follows the new parent's rectangle.</summary>
    protected override void OnParentChanged() => ApplyLayout();
}
