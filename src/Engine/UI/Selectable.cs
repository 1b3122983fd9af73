using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// Base of the controls: interactable or not (its own flag and every <see cref="CanvasGroup"/> above),
/// pressed while a pointer that went down on it is held, and a colour tint of its
/// <see cref="TargetGraphic"/> for the pressed and disabled states. A control that is not interactable
/// still catches the pointer (what lies below gets nothing) but does not react.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private Graphic? _targetGraphic;

    /// <summary>The control's own switch; a group above may still turn interaction off (<see cref="IsInteractable"/>).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether keyboard and gamepad focus can land on the control (see <see cref="FocusNavigator"/>).</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>True while the scene's focus is on this control.</summary>
    public bool IsFocused => IsAlive && EventSystem.Of(Scene).Focus.Focused == this;

    /// <summary>The graphic tinted by the control's state; by default the graphic on the same object.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            if (_targetGraphic != null && _targetGraphic.TintSource == this) _targetGraphic.TintSource = null;
            _targetGraphic = value;
            if (value != null) value.TintSource = this;
        }
    }

    /// <summary>Tint while interactable and not pressed.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Tint while pressed.</summary>
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    /// <summary>Tint while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>True from a press on the control while interactable to its release.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>The own flag and every enabled group above allow interaction.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>The tint for the current state.</summary>
    public Color CurrentTint => !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : NormalColor;

    /// <summary>Takes the graphic on the same object as <see cref="TargetGraphic"/> unless one was set.</summary>
    protected internal override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
    }

    /// <summary>A disabled control is no longer pressed.</summary>
    protected internal override void OnDisable()
    {
        IsPressed = false;
    }

    /// <summary>Stops tinting its graphic.</summary>
    protected internal override void OnDestroy()
    {
        TargetGraphic = null;
    }

    /// <summary>Pressed, when interactable.</summary>
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) IsPressed = true;
    }

    /// <summary>No longer pressed.</summary>
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
    }
}
