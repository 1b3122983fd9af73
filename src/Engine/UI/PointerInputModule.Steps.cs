using System.Numerics;

namespace Engine.UI;

public partial class PointerInputModule
{
    /// <summary>A pointer goes down at <paramref name="position"/>: pointer down to the topmost target's
    /// handler, and the candidates for the release, the click and a drag are remembered.</summary>
    protected void ProcessPress(PointerEventData data, Vector2 position)
    {
        data.Position = position;
        data.Delta = Vector2.Zero;
        data.PressPosition = position;
        data.IsPressed = true;
        data.EligibleForClick = true;
        data.Dragging = false;
        data.UseDragThreshold = true;

        var hit = EventSystem.Raycast(position);
        data.PointerEnter = hit;
        data.RawPointerPress = hit;
        data.PointerPress = EventSystem.ExecuteHierarchy<IPointerDownHandler>(hit, data, static (h, d) => h.OnPointerDown(d))
            ?? EventSystem.GetHandler<IPointerClickHandler>(hit);
        data.PointerDrag = EventSystem.GetHandler<IDragHandler>(hit);
        EventSystem.Focus.PointerPressed(data.PointerPress);
    }

    /// <summary>A pressed pointer moves: the drag begins once past the threshold, then follows every move.</summary>
    protected void ProcessMove(PointerEventData data, Vector2 position)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        if (!data.IsPressed || data.PointerDrag == null || !data.IsPointerMoving) return;

        if (!data.Dragging && PassedThreshold(data))
        {
            EventSystem.Execute<IBeginDragHandler>(data.PointerDrag, data, static (h, d) => h.OnBeginDrag(d));
            data.Dragging = true;
            if (data.PointerPress != data.PointerDrag)
            {
                // Another object took the pointer over: the press ends here and cannot click.
                EventSystem.Execute<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));
                data.EligibleForClick = false;
                data.PointerPress = null;
                data.RawPointerPress = null;
            }
        }
        if (data.Dragging && data.PointerDrag != null)
            EventSystem.Execute<IDragHandler>(data.PointerDrag, data, static (h, d) => h.OnDrag(d));
    }

    /// <summary>The pointer comes up: pointer up to the pressed object, a click when allowed and the pointer
    /// is still over that object, then the end of the drag.</summary>
    protected void ProcessRelease(PointerEventData data, Vector2 position, bool allowClick)
    {
        data.Delta = position - data.Position;
        data.Position = position;
        EventSystem.Execute<IPointerUpHandler>(data.PointerPress, data, static (h, d) => h.OnPointerUp(d));

        var hit = EventSystem.Raycast(position);
        data.PointerEnter = hit;
        if (allowClick && data.EligibleForClick && data.PointerPress != null
            && data.PointerPress == EventSystem.GetHandler<IPointerClickHandler>(hit))
            EventSystem.Execute<IPointerClickHandler>(data.PointerPress, data, static (h, d) => h.OnPointerClick(d));

        if (data.Dragging && data.PointerDrag != null)
            EventSystem.Execute<IEndDragHandler>(data.PointerDrag, data, static (h, d) => h.OnEndDrag(d));
        data.ClearPress();
    }

    private bool PassedThreshold(PointerEventData data)
    {
        if (!data.UseDragThreshold) return true;
        float threshold = EventSystem.DragThreshold;
        return (data.Position - data.PressPosition).LengthSquared() >= threshold * threshold;
    }
}
