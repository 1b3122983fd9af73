namespace Engine.UI;

/// <summary>
/// An on/off control. A click flips it; <see cref="ValueChanged"/> reports every real change. In a
/// <see cref="ToggleGroup"/> turning one on turns the others off first (each reports its own change), and
/// unless the group allows switching off, clicking the one that is on changes nothing.
/// <see cref="Graphic"/> (a check mark) is shown exactly while the toggle is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    /// <summary>Raised with the new state after every real change, unless made without notify. Whoever subscribes
    /// unsubscribes when done.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The state; setting it follows the group's rule and raises <see cref="ValueChanged"/> when it changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    /// <summary>The check mark: enabled while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowState();
        }
    }

    /// <summary>The group that keeps at most one of its toggles on; the toggle joins it while enabled.</summary>
    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (IsActiveAndEnabled) _group?.Register(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="ValueChanged"/> (the group still keeps its rule).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Flips the state when enabled and interactable; a real change is then told to the event
    /// system (<see cref="EventSystem.ControlActivated"/>).</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        bool was = _isOn;
        IsOn = !_isOn;
        if (_isOn != was) EventSystem.Of(Scene).ReportActivated(this);
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        if (!value && _group is { IsActiveAndEnabled: true, AllowSwitchOff: false } && IsActiveAndEnabled) return;
        _isOn = value;
        if (value && IsActiveAndEnabled) _group?.TurnOthersOff(this, notify);
        ShowState();
        if (notify) ValueChanged?.Invoke(value);
    }

    /// <summary>Off because another toggle of the group came on.</summary>
    internal void TurnOffForGroup(bool notify)
    {
        if (!_isOn) return;
        _isOn = false;
        ShowState();
        if (notify) ValueChanged?.Invoke(false);
    }

    private void ShowState()
    {
        if (_graphic != null) _graphic.Enabled = _isOn;
    }

    /// <summary>Joins the group and shows the state.</summary>
    protected internal override void OnEnable()
    {
        _group?.Register(this);
        ShowState();
    }

    /// <summary>Leaves the group.</summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        _group?.Unregister(this);
    }
}
