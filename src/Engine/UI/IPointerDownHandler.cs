namespace Engine.UI;

/// <summary>A pointer went down over it. Sent to the first object, from the one hit upwards, with an enabled handler.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>A pointer went down over this object (or one below it without its own handler).</summary>
    void OnPointerDown(PointerEventData eventData);
}
