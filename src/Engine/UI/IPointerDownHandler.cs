namespace Engine.UI;

/// <summary>A pointer went down over it. Sent to the first object, from the one hit upwards, with an enabled handler.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
