namespace Engine.UI;

/// <summary>The pointer that went down on it is released, wherever it is then (or a drag took the pointer over).</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>The pointer that went down on this object came up, wherever it is now.</summary>
    void OnPointerUp(PointerEventData eventData);
}
