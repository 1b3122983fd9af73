namespace Engine.UI;

/// <summary>The pointer dragging it was released.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
