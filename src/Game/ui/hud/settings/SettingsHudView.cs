using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The settings screen: the master, music and effects volumes, the window, comfort switches, the key
/// bindings with their reset, restore purchases (not available here), in development builds the cheat
/// panel's button, and close.</summary>
public sealed partial class SettingsHudView : BaseHud
{
    private Button _cheatPanelButton = null!;
    private Button _closeButton = null!;
    private Button _restorePurchasesButton = null!;
    private VolumeControlView[] _volumeControls = [];
    private SettingsSwitch _fullscreen = null!;
    private Button _windowSizeButton = null!;
    private Label _windowSizeText = null!;
    private SettingsSwitch _pauseOnFocusLoss = null!;
    private SettingsSwitch _screenShake = null!;
    private SettingsSwitch _damageNumbers = null!;
    private KeyBindingRow[] _keyRows = [];
    private Button _resetKeysButton = null!;
    private ScreenKeys _keys = null!;

    public Button CheatPanelButton => _cheatPanelButton;

    public Button CloseButton => _closeButton;

    public Button RestorePurchasesButton => _restorePurchasesButton;

    /// <summary>Master, music and effects, top to bottom.</summary>
    public IReadOnlyList<VolumeControlView> VolumeControls => _volumeControls;

    public SettingsSwitch Fullscreen => _fullscreen;

    /// <summary>Steps through the window sizes on offer.</summary>
    public Button WindowSizeButton => _windowSizeButton;

    public Label WindowSizeText => _windowSizeText;

    public SettingsSwitch PauseOnFocusLoss => _pauseOnFocusLoss;

    public SettingsSwitch ScreenShake => _screenShake;

    public SettingsSwitch DamageNumbers => _damageNumbers;

    /// <summary>One row per bindable action, in the order of <see cref="PlayerAction"/>.</summary>
    public IReadOnlyList<KeyBindingRow> KeyRows => _keyRows;

    public Button ResetKeysButton => _resetKeysButton;

    /// <summary>Reports key presses while the screen is open (a row waiting for its key reads them).</summary>
    public ScreenKeys Keys => _keys;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
