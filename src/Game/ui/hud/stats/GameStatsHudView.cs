using System.Globalization;
using Engine.UI;
using Game.Domain;
using Utilities;

namespace Game.UI.Hud;

/// <summary>Energy over its maximum with the countdown to the next point, pink gems and cash, each with an add button.</summary>
public sealed partial class GameStatsHudView : BaseHudWithModel<GameModel>
{
    private const string _energyFormat = "{0}/{1}";

    private Label _energyText = null!;
    private Label _energyTimeText = null!;
    private Label _gemsText = null!;
    private Label _cashText = null!;
    private Button _addEnergyButton = null!;
    private Button _addGemsButton = null!;
    private Button _addCashButton = null!;

    /// <summary>The energy maximum shown after the slash; set by the mediator.</summary>
    public int EnergyMax { get; set; }

    public Button AddEnergyButton => _addEnergyButton;

    public Button AddGemsButton => _addGemsButton;

    public Button AddCashButton => _addCashButton;

    public Label EnergyTimeText => _energyTimeText;

    public Label EnergyText => _energyText;

    public Label GemsText => _gemsText;

    public Label CashText => _cashText;

    protected override void OnModelChanged(GameModel model)
    {
        _energyText.Text = string.Format(CultureInfo.InvariantCulture, _energyFormat, model.Energy, EnergyMax);
        _gemsText.Text = MathUtil.NiceCash(model.Gems);
        _cashText.Text = model.Cash.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }
}
