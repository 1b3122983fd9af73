namespace Engine.UI;

/// <summary>The mouse wheel turned over it. Sent to the first object, from the one hit upwards, with an enabled handler.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
