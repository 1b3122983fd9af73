namespace Engine.UI;

/// <summary>A pointer went down and came up on it without a drag taking over.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
