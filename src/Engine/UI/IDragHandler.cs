namespace Engine.UI;

/// <summary>The pointer dragging it moved. The drag target is the first object, from the one pressed upwards, with an enabled drag handler.</summary>
public interface IDragHandler : IEventSystemHandler
{
    /// <summary>The pointer of a drag this object began moved; called each frame it moves.</summary>
    void OnDrag(PointerEventData eventData);
}
