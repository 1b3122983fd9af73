namespace Engine.UI;

/// <summary>A pointer that went down on it (or below it) moved past the drag threshold; the drag stays with it until release.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
