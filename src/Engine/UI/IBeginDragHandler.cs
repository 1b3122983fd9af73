namespace Engine.UI;

/// <summary>A pointer that went down on it (or below it) moved past the drag threshold; the drag stays with it until release.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>A drag began on this object or one below it (the pointer passed the drag threshold).</summary>
    void OnBeginDrag(PointerEventData eventData);
}
