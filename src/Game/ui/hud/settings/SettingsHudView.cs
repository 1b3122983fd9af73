using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The settings screen: close, the master, music and effects volumes, restore purchases, and in
/// development builds the cheat panel's button.</summary>
public sealed partial class SettingsHudView : BaseHud
{
    private Button _cheatPanelButton = null!;
    private Button _closeButton = null!;
    private Button _restorePurchasesButton = null!;
    private VolumeControlView[] _volumeControls = [];

    public Button CheatPanelButton => _cheatPanelButton;

    public Button CloseButton => _closeButton;

    public Button RestorePurchasesButton => _restorePurchasesButton;

    /// <summary>Master, music and effects, top to bottom.</summary>
    public IReadOnlyList<VolumeControlView> VolumeControls => _volumeControls;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
