using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>An on/off switch of the settings: a toggle whose pill reads ON in green or OFF in grey.
/// <see cref="Switched"/> reports the player's changes only, not the ones the screen makes to show a setting.</summary>
public sealed class SettingsSwitch : Behaviour
{
    private Toggle _toggle = null!;
    private Image _pill = null!;
    private Label _state = null!;

    /// <summary>Raised with the new state when the player flips the switch.</summary>
    public event Action<bool>? Switched;

    public Toggle Toggle => _toggle;

    public Label StateText => _state;

    /// <summary>The state shown; setting it changes the look without raising <see cref="Switched"/>.</summary>
    public bool IsOn
    {
        get => _toggle.IsOn;
        set
        {
            _toggle.SetIsOnWithoutNotify(value);
            Show();
        }
    }

    /// <summary>Authoring: the toggle, its pill and the ON/OFF label on it.</summary>
    public void Author(Toggle toggle, Image pill, Label state)
    {
        _toggle = toggle;
        _pill = pill;
        _state = state;
        Show();
    }

    protected override void OnEnable() => _toggle.ValueChanged += OnChanged;

    protected override void OnDisable() => _toggle.ValueChanged -= OnChanged;

    private void OnChanged(bool on)
    {
        Show();
        Switched?.Invoke(on);
    }

    private void Show()
    {
        _state.Text = _toggle.IsOn ? "ON" : "OFF";
        _pill.Color = _toggle.IsOn ? Palette.SwitchOn : Palette.Unavailable;
    }
}
