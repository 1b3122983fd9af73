namespace Engine.UI;

/// <summary>A control that raises <see cref="Click"/> when pressed and released on it while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised on each click. Whoever subscribes unsubscribes when done (a view's hide, say).</summary>
    public event Action? Click;

    /// <summary>Raises <see cref="Click"/> when enabled and interactable.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable()) Click?.Invoke();
    }
}
