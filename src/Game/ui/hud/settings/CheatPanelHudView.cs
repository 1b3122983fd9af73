/*
 * Holds the cheat panel's widgets and prints the balances of the bound model. The mediator assigns
 * the model, writes the button captions and listens to the clicks through the read-only
 * properties; the balance labels are written here, in OnModelChanged.
 */
using Engine.UI;
using Game.Domain;
using Utilities;

namespace Game.UI.Hud;

/// <summary>The developers' panel: the balances and buttons that change them or wipe the saved data.</summary>
public sealed partial class CheatPanelHudView : BaseHudWithModel<GameModel>
{
    /// <summary>
    /// The null! initialisers only quiet the compiler. These references must be filled in before
    /// the mediator subscribes or a model change arrives, as neither checks them for null.
    /// </summary>
    private Button _resetButton = null!;
    private Button _closeButton = null!;
    private Label _energyText = null!;
    private Label _gemsText = null!;
    private Label _cashText = null!;
    private Button _addEnergyButton = null!;
    private Label _addEnergyButtonText = null!;
    private Button _removeEnergyButton = null!;
    private Label _removeEnergyButtonText = null!;
    private Button _addGemsButton = null!;
    private Label _addGemsButtonText = null!;
    private Button _addCashButton = null!;
    private Label _addCashButtonText = null!;

    public Button ResetButton => _resetButton;
    public Button CloseButton => _closeButton;
    public Button AddEnergyButton => _addEnergyButton;
    public Label AddEnergyButtonText => _addEnergyButtonText;
    public Button RemoveEnergyButton => _removeEnergyButton;
    public Label RemoveEnergyButtonText => _removeEnergyButtonText;
    public Button AddGemsButton => _addGemsButton;
    public Label AddGemsButtonText => _addGemsButtonText;
    public Button AddCashButton => _addCashButton;
    public Label AddCashButtonText => _addCashButtonText;
    public Label EnergyText => _energyText;
    public Label GemsText => _gemsText;
    public Label CashText => _cashText;

    /// <summary>
    /// Rewrites the three labels together, whichever balance moved, so a change needs no detail of
    /// what it touched. Energy and gems get the same NiceCash format as cash.
    /// </summary>
    protected override void OnModelChanged(GameModel model)
    {
        _energyText.Text = MathUtil.NiceCash(model.Energy);
        _gemsText.Text = MathUtil.NiceCash(model.Gems);
        _cashText.Text = MathUtil.NiceCash(model.Cash);
    }

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
