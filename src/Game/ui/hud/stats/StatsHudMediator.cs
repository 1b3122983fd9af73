using Core;
using Game.Config;
using Game.Core;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The stats bar, and the energy restore while the menu is open: below the maximum one point comes back
/// each interval of wall-clock time, counted from the date kept in the preference store so that the
/// count goes on across runs and across the time the bar was closed.
/// </summary>
public sealed partial class StatsHudMediator : Mediator<StatsHudView>, IObserver
{
    [Inject] private GameConfig _config = null!;
    [Inject] private MenuManager _menuManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private HudManager _hudManager = null!;

    protected override void Show()
    {
        _energyRestoreInterval = _config.EnergyRestoreInterval;
        _energyMax = _config.EnergyMax;
        _lastTime = Utilities.DateUtils.LoadDateUtc(GameConstants.EnergyRestoreLastDateKey);
        View.GameStats.EnergyTimeText.Text = "";

        View.PlayerStats.Model = _menuManager.Player.Model;
        View.GameStats.EnergyMax = _energyMax;
        View.GameStats.Model = _menuManager.Model;

        CheckRestoreProcessOnStart();

        View.GameStats.AddEnergyButton.Click += OnAddEnergyButtonClick;
        View.GameStats.AddGemsButton.Click += OnAddGemsButtonClick;
        View.GameStats.AddCashButton.Click += OnAddCashButtonClick;
        _menuManager.Model.AddObserver(this);
        _timer.ONE_SECOND_TICK += OnSecondTick;
    }

    protected override void Hide()
    {
        View.GameStats.AddEnergyButton.Click -= OnAddEnergyButtonClick;
        View.GameStats.AddGemsButton.Click -= OnAddGemsButtonClick;
        View.GameStats.AddCashButton.Click -= OnAddCashButtonClick;
        _menuManager.Model.RemoveObserver(this);
        _timer.ONE_SECOND_TICK -= OnSecondTick;
    }

    public void OnObjectChanged(IObservable observable) => CheckRestoreProcess();

    public void OnAddEnergyButtonClick() => _hudManager.ShowSingle<PurchaseEnergyHudMediator>();

    public void OnAddGemsButtonClick() => _menuManager.FireMenuButtonClick(MenuHudType.Shop);

    public void OnAddCashButtonClick() => _menuManager.FireMenuButtonClick(MenuHudType.Shop);
}
