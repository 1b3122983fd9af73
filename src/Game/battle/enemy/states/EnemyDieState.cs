/*
 * Plays out one enemy's death: entry disables collision, starts the animation and counts the kill,
 * then each tick checks the scene clock until the end time and announces the death.
 */
using Game.Config;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Enemy.States;

/// <summary>Counted as a kill at once; gone (released, reward dropped) when its dying animation has played.</summary>
public sealed class EnemyDieState : EnemyState
{
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private Timer _timer = null!;
    private readonly Action _onTick;
    private float _endTime;

    public EnemyDieState(EnemyController enemy)
        : base(enemy) => _onTick = OnTick;

    public override void Initialize()
    {
        var view = _enemy.View;
        view.SetCollisionEnabled(false);
        view.Die();
        // Entered at 10 s with a length of 1.5 s, it ends at 11.5 s on the scene clock, which
        // OnTick reads too.
        _endTime = view.GetCurrentStateLength + view.Scene.Time.Time;
        _levelManager.Model.EnemiesKilled += 1;
        _levelManager.Model.SetChanged();
        _enemy.Sounds.Play(_enemy.IsBoss ? GameSound.BossDeath : GameSound.EnemyDeath);
        _timer.TICK += _onTick;
    }

    public override void Dispose() => _timer.TICK -= _onTick;

    private void OnTick()
    {
        if (_enemy.View.Scene.Time.Time < _endTime) return;

        // Unsubscribed before the announcements, so later ticks cannot repeat them.
        _timer.TICK -= _onTick;
        _enemy.FireDied();
        _gameManager.FireEnemyDied(_enemy);
    }
}
