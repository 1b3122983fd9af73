using Game.Core.UI;
using Game.Managers;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.UI.Hud;

/// <summary>Warns of the boss for 2.5 s of clock time; the health bar stays until the screen is closed.</summary>
public sealed class BossIncomingHudMediator : Mediator<BossIncomingHudView>
{
    private const float _delay = 2.5f;

    [Inject] private Timer _timer = null!;
    [Inject] private GameManager _gameManager = null!;
    private float _closeTime;

    protected override void Show()
    {
        _closeTime = _timer.Time + _delay;
        View.InfoHolder.SetActive(true);
        View.Model = _gameManager.Boss?.Model;
        _timer.TICK += OnTick;
    }

    protected override void Hide() => _timer.TICK -= OnTick;

    private void OnTick()
    {
        if (_timer.Time < _closeTime) return;
        _timer.TICK -= OnTick;
        View.InfoHolder.SetActive(false);
    }
}
