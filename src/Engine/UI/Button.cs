namespace Engine.UI;

/// <summary>A control that raises <see cref="Click"/> when pressed and released on it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click. Whoever subscribes unsubscribes when done (a view's hide, say).</summary>
    public event Action? Click;

    /// <summary>Raises <see cref="Click"/> when enabled and interactable, after telling the event system
    /// (<see cref="EventSystem.ControlActivated"/>).</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        EventSystem.Of(Scene).ReportActivated(this);
        Click?.Invoke();
    }
}
