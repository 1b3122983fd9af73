namespace Engine.UI;

/// <summary>The pointer that went down on it is released, wherever it is then (or a drag took the pointer over).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
