using Game.UI.Hud;

namespace Game.States;

public sealed partial class GamePlayState
{
    /// <summary>The last handler of the level end: records a new best time and schedules the result screen.</summary>
    public void OnLevelEnd(bool isWin)
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _isWin = isWin;
        if (isWin) _gameManager.Player.Win();

        var model = _levelManager.Model;
        if (model.Elapsed > model.DurationMax)
        {
            model.DurationMax = model.Elapsed;
            model.IsNewRecord = true;
            _gameManager.Model.LevelDurationMax = model.Elapsed;
            _gameManager.Model.Save();
        }

        _showHudTime = _timer.Time + _showHudDelay;
        _timer.TICK += OnTickDelayShowHud;
    }

    /// <summary>Opens the result screen on the first frame at which its time has come.</summary>
    public void OnTickDelayShowHud()
    {
        if (_timer.Time < _showHudTime) return;

        _timer.TICK -= OnTickDelayShowHud;
        if (_isWin) _hudManager.ShowSingle<VictoryHudMediator>();
        else _hudManager.ShowSingle<DefeatHudMediator>();
    }

    /// <summary>Only the battle's first press shows the player's bars.</summary>
    public void OnFirstTouch()
    {
        _gameView.Joystick.ON_FIRST_TOUCH -= OnFirstTouch;
        _gameView.BarsHolder.GameObject.SetActive(true);
    }
}
