using Game.Audio;
using Game.Config;
using Game.Domain;
using Game.Managers;
using Game.Utilities;
using Injection;

namespace Game.States;

/// <summary>
/// Loads the saved model, credits the energy restored while the game was closed, starts the purchase,
/// advertisement, vibration and sound services, and sends the player on: to a battle on the very first launch,
/// to the menu on every later one.
/// </summary>
public sealed class GameInitializeState : GameState
{
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private IAPManager _IAPManager = null!;
    [Inject] private AdsManager _adsManager = null!;
    [Inject] private VibrationManager _vibrationManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private SoundManager _soundManager = null!;
    private GameModel? _model;

    public override void Initialize()
    {
        var model = _model = GameModel.Load(_config);
        RestoreEnergyFromLastSession();
        _IAPManager.Initialize(_config);
        _adsManager.Initialize(model.IsNoAds, _config);
        _vibrationManager.Initialize(model.IsVibration);
        _soundManager.Initialize(_config);

        if (PlayerPrefs.GetInt(GameConstants.LoginToTheGameKey) != 0)
        {
            _gameStateManager.SwitchToState(new GameMenuState());
            return;
        }
        PlayerPrefs.SetInt(GameConstants.LoginToTheGameKey, 1);
        PlayerPrefs.Save();
        _gameStateManager.SwitchToState(new GamePlayState());
    }

    public override void Dispose() => _model = null;

    /// <summary>
    /// Credits one energy per whole restore interval since the stored date, up to the maximum, and moves
    /// the date on by the whole intervals only, so the unfinished one carries over. A date in the future
    /// (the device clock set back) credits nothing and stays as it is. Time is counted in UTC, so a
    /// daylight-saving change neither adds nor takes away an hour.
    /// </summary>
    public void RestoreEnergyFromLastSession()
    {
        var model = _model ?? throw new InvalidOperationException("The saved model is not loaded.");
        if (model.Energy >= _config.EnergyMax) return;

        int interval = _config.EnergyRestoreInterval;
        var now = DateUtils.UtcNow;
        var last = PlayerPrefs.HasKey(GameConstants.EnergyRestoreLastDateKey)
            ? DateUtils.LoadDateUtc(GameConstants.EnergyRestoreLastDateKey)
            : now;
        double elapsed = (now - last).TotalSeconds;
        // A stored date in the future means the device clock went back: credit nothing rather than
        // take energy the player earned (it could even go negative), and keep the date as it is.
        int count = (int)Math.Clamp(elapsed / interval, 0, int.MaxValue);

        // In 64 bits: decades away from the stored date overflow neither the sum nor the step.
        model.Energy = (int)Math.Min((long)model.Energy + count, _config.EnergyMax);
        model.Save();

        if (count >= 1) last = last.AddSeconds((long)count * interval);
        DateUtils.SaveDate(GameConstants.EnergyRestoreLastDateKey, last);
    }
}
