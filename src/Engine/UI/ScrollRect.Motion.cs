using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

public sealed partial class ScrollRect
{
    private const float StopSpeed = 1f;

    /// <summary>0: the left (bottom) edge of the content shows, 1: the right (top) edge; 0 on an axis the content does not overflow.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var view = ViewRect.Rect;
            var bounds = ContentBounds(Vector2.Zero);
            return new Vector2(Normalized(view, bounds, 0), Normalized(view, bounds, 1));
        }
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Moves the content the least that shows all of <paramref name="target"/> (a rectangle inside the
    /// content) and <paramref name="margin"/> units around it in the view, along the enabled axes and within
    /// the limits; a target larger than the view shows its top-left part. Stops any glide.</summary>
    public void ScrollIntoView(RectTransform target, float margin = 0f)
    {
        if (Content == null) return;
        var view = ViewRect.Rect;
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var local = ViewRect.InverseTransformPoint(corner);
            min = Vector2.Min(min, new Vector2(local.X, local.Y));
            max = Vector2.Max(max, new Vector2(local.X, local.Y));
        }
        min -= new Vector2(margin);
        max += new Vector2(margin);
        var shift = Vector2.Zero;
        // Left and top edges win over right and bottom ones when the target does not fit.
        if (max.X > view.XMax) shift.X = view.XMax - max.X;
        if (min.X + shift.X < view.X) shift.X = view.X - min.X;
        if (min.Y < view.Y) shift.Y = view.Y - min.Y;
        if (max.Y + shift.Y > view.YMax) shift.Y = view.YMax - max.Y;
        Velocity = Vector2.Zero;
        if (shift != Vector2.Zero) MoveContentTo(Content.AnchoredPosition + shift);
    }

    /// <summary>Starts moving the content with the pointer, from where it was pressed.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        IsDragging = true;
        Velocity = Vector2.Zero;
        // From the press, not from where the threshold was passed, so the content stays under the finger.
        _pointerStart = ViewRect.ScreenToLocal(eventData.PressPosition);
        _contentStart = Content.AnchoredPosition;
    }

    /// <summary>Keeps the content under the pointer, within the limits.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content == null) return;
        var moved = ViewRect.ScreenToLocal(eventData.Position) - _pointerStart;
        MoveContentTo(_contentStart + moved);
    }

    /// <summary>Lets go; with <see cref="Inertia"/> the content glides on.</summary>
    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>Moves the content by the wheel (see <see cref="ScrollSensitivity"/>), within the limits.</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || Content == null) return;
        // A positive wheel turn shows more of the content's top (or left, for a horizontal-only view).
        float amount = eventData.ScrollDelta * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0f, -amount) : new Vector2(amount, 0f);
        MoveContentTo(Content.AnchoredPosition + delta);
    }

    /// <summary>Glides, keeps the content within its limits, updates the bars and reports a changed position.</summary>
    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        float dt = Scene.Time.UnscaledDeltaTime;
        var position = Content.AnchoredPosition;
        if (IsDragging)
        {
            if (Inertia && dt > 0f) Velocity = Vector2.Lerp(Velocity, (position - _previousPosition) / dt, Mathx.Clamp01(dt * 10f));
        }
        else if (Velocity != Vector2.Zero)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.Length() < StopSpeed) Velocity = Vector2.Zero;
            var target = position + Velocity * dt;
            MoveContentTo(target);
            var reached = Content.AnchoredPosition;
            // Stopped by a limit: that axis stops gliding.
            if (MathF.Abs(reached.X - target.X) > 0.001f) Velocity = Velocity with { X = 0f };
            if (MathF.Abs(reached.Y - target.Y) > 0.001f) Velocity = Velocity with { Y = 0f };
        }
        else MoveContentTo(position);
        _previousPosition = Content.AnchoredPosition;
        UpdateScrollbars();
    }

    /// <summary>Moves the content (locked axes excepted) to the nearest allowed place to <paramref name="anchoredPosition"/>.</summary>
    private void MoveContentTo(Vector2 anchoredPosition)
    {
        if (Content == null) return;
        var current = Content.AnchoredPosition;
        if (!Horizontal) anchoredPosition.X = current.X;
        if (!Vertical) anchoredPosition.Y = current.Y;
        Content.AnchoredPosition = anchoredPosition + LimitOffset(anchoredPosition - current);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, must shift back to respect the limits.</summary>
    private Vector2 LimitOffset(Vector2 delta)
    {
        var view = ViewRect.Rect;
        var bounds = ContentBounds(delta);
        var offset = Vector2.Zero;
        for (int axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !Horizontal : !Vertical) continue;
            float viewMin = view.Min[axis], viewMax = view.Max[axis];
            float min = bounds.Min[axis], max = bounds.Max[axis];
            if (max - min <= viewMax - viewMin)
                offset[axis] = viewMin + (viewMax - viewMin - (max - min)) * Content!.Pivot[axis] - min;
            else if (min > viewMin) offset[axis] = viewMin - min;
            else if (max < viewMax) offset[axis] = viewMax - max;
        }
        return offset;
    }

    /// <summary>The content's rectangle in the viewport's local units, moved by <paramref name="delta"/>.</summary>
    private Rect ContentBounds(Vector2 delta)
    {
        if (Content == null) return ViewRect.Rect;
        var local = Content.Rect;
        var offset = new Vector2(Content.LocalPosition.X, Content.LocalPosition.Y) + delta;
        return local with { X = local.X + offset.X, Y = local.Y + offset.Y };
    }

    private static float Normalized(Rect view, Rect bounds, int axis)
    {
        float overflow = bounds.Size[axis] - view.Size[axis];
        return overflow <= 0f ? 0f : Mathx.Clamp01((view.Min[axis] - bounds.Min[axis]) / overflow);
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var view = ViewRect.Rect;
        var bounds = ContentBounds(Vector2.Zero);
        float overflow = bounds.Size[axis] - view.Size[axis];
        if (overflow <= 0f) return;
        float wantedMin = view.Min[axis] - Mathx.Clamp01(value) * overflow;
        var position = Content.AnchoredPosition;
        position[axis] += wantedMin - bounds.Min[axis];
        Content.AnchoredPosition = position;
        Velocity = Vector2.Zero;
    }

    private void UpdateScrollbars()
    {
        var view = ViewRect.Rect;
        var bounds = ContentBounds(Vector2.Zero);
        var normalized = new Vector2(Normalized(view, bounds, 0), Normalized(view, bounds, 1));
        if (_horizontalScrollbar != null)
        {
            _horizontalScrollbar.Size = bounds.Width <= 0f ? 1f : Mathx.Clamp01(view.Width / bounds.Width);
            _horizontalScrollbar.SetValueWithoutNotify(normalized.X);
        }
        if (_verticalScrollbar != null)
        {
            _verticalScrollbar.Size = bounds.Height <= 0f ? 1f : Mathx.Clamp01(view.Height / bounds.Height);
            _verticalScrollbar.SetValueWithoutNotify(normalized.Y);
        }
        if (normalized == _lastNormalized) return;
        _lastNormalized = normalized;
        ValueChanged?.Invoke(normalized);
    }
}
