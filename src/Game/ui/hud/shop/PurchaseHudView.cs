using Engine.Scenes;
using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The status of a real-money purchase or a restore, over a dimmed background.</summary>
public sealed partial class PurchaseHudView : BaseHud
{
    private GameObject _backgroundImage = null!;
    private Label _infoText = null!;

    public GameObject BackgroundImage => _backgroundImage;

    public Label InfoText => _infoText;

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
