namespace Engine.UI;

/// <summary>The pointer dragging it was released.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>The pointer of a drag this object began came up.</summary>
    void OnEndDrag(PointerEventData eventData);
}
