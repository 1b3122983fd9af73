using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The settings screen: close, restore purchases, and in development builds the cheat panel's button.</summary>
public sealed partial class SettingsHudView : BaseHud
{
    private Button _cheatPanelButton = null!;
    private Button _closeButton = null!;
    private Button _restorePurchasesButton = null!;

    public Button CheatPanelButton => _cheatPanelButton;

    public Button CloseButton => _closeButton;

    public Button RestorePurchasesButton => _restorePurchasesButton;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
