namespace Engine.UI;

/// <summary>A pointer went down and came up on it without a drag taking over.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>The pointer went down and came up over this object with no drag taking over.</summary>
    void OnPointerClick(PointerEventData eventData);
}
