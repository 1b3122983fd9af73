/*
 * Hands its two answer buttons and key source to LeaveGameplayHudMediator, which subscribes in
 * Show and unsubscribes in Hide; the enable and disable hooks here do nothing.
 */
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The leave-battle confirmation: leave or continue.</summary>
public sealed partial class LeaveGameplayHudView : BaseHud
{
    private Button _leaveButton = null!;
    private Button _continueButton = null!;
    private ScreenKeys _keys = null!;

    public Button LeaveButton => _leaveButton;

    public Button ContinueButton => _continueButton;

    public ScreenKeys Keys => _keys;

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
