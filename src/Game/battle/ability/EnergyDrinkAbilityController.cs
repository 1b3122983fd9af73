using Game.Config;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Ability;

/// <summary>Heals the player by its <see cref="UnitAttributeType.HealthRecovery"/> share of nominal health every 5 s of unpaused time.</summary>
public sealed class EnergyDrinkAbilityController(AbilityModel model) : AbilityController(model)
{
    private const float _recoveryInterval = 5f;

    [Inject] private Timer _clock = null!;
    private float _timer;

    public override void Proceed()
    {
        if (_isPause) return;

        _timer += _clock.DeltaTime;
        if (_timer < _recoveryInterval) return;

        RecoverHealth();
        // The remainder is dropped: the interval is at least 5 s.
        _timer = 0f;
    }

    private void RecoverHealth()
    {
        var player = _gameManager.Player.Model;
        float health = player.GetAttribute(UnitAttributeType.Health);
        float nominal = player.HealthNominal;
        if (health >= nominal) return;

        player.SetAttribute(UnitAttributeType.Health, Math.Min(health + nominal * player.GetAttribute(UnitAttributeType.HealthRecovery) / 100f, nominal));
        player.SetChanged();
    }
}
