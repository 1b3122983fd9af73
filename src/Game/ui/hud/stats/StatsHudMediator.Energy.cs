using System.Globalization;
using Game.Utilities;

namespace Game.UI.Hud;

public sealed partial class StatsHudMediator
{
    private const string _energyTimeTextFormat = "{0}:{1}";

    private int _energyRestoreInterval;
    private int _energyMax;
    private bool _isRestoreProcess;
    /// <summary>The moment the current interval is counted from, in UTC.</summary>
    private DateTime _lastTime;

    /// <summary>True while energy is below the maximum and the countdown runs.</summary>
    public bool IsRestoreProcess => _isRestoreProcess;

    /// <summary>The interval goes on from the saved date: the time the bar was closed counts.</summary>
    public void CheckRestoreProcessOnStart() => _isRestoreProcess = _menuManager.Model.Energy < _energyMax;

    /// <summary>Spending from the maximum starts a fresh interval; reaching the maximum stops the countdown.</summary>
    public void CheckRestoreProcess()
    {
        var model = _menuManager.Model;
        if (model.Energy < _config.EnergyMax)
        {
            if (_isRestoreProcess) return;
            _lastTime = DateUtils.UtcNow;
            DateUtils.SaveDate(GameConstants.EnergyRestoreLastDateKey, _lastTime);
            _isRestoreProcess = true;
        }
        else if (_isRestoreProcess)
        {
            _isRestoreProcess = false;
            View.GameStats.EnergyTimeText.Text = "";
        }
    }

    public void OnSecondTick()
    {
        if (_isRestoreProcess) RestoreEnergy();
    }

    /// <summary>
    /// Shows the time to the next point and, once a whole interval has passed, adds one point per whole
    /// interval (up to the maximum). The interval restarts at the gain: a partly passed interval is dropped.
    /// Time is counted in UTC, so a daylight-saving change is no gain and no loss.
    /// </summary>
    public void RestoreEnergy()
    {
        var now = DateUtils.UtcNow;
        var elapsed = now - _lastTime;
        var remaining = TimeSpan.FromSeconds(_energyRestoreInterval) - elapsed;
        // After a long absence the interval is long past: show 0:0 for the catching-up tick, not a negative time.
        if (remaining < TimeSpan.Zero) remaining = TimeSpan.Zero;
        View.GameStats.EnergyTimeText.Text = string.Format(CultureInfo.InvariantCulture, _energyTimeTextFormat, remaining.Minutes, remaining.Seconds);

        if (elapsed.TotalSeconds < _energyRestoreInterval) return;

        _lastTime = now;
        DateUtils.SaveDate(GameConstants.EnergyRestoreLastDateKey, _lastTime);
        // In 64 bits: after a long absence the count of intervals need not fit, nor the sum.
        long gained = (long)Math.Min(elapsed.TotalSeconds / _energyRestoreInterval, int.MaxValue);
        var model = _menuManager.Model;
        model.Energy = (int)Math.Min(model.Energy + gained, _energyMax);
        model.Save();
        model.SetChanged();
    }
}
