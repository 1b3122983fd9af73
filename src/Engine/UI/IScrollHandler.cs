namespace Engine.UI;

/// <summary>The mouse wheel turned over it. Sent to the first object, from the one hit upwards, with an enabled handler.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    /// <summary>The wheel turned over this object (or one below it without its own handler).</summary>
    void OnScroll(PointerEventData eventData);
}
