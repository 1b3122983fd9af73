namespace Game.Weapon.States;

/// <summary>Loaded: the reload bar is full and the weapon asks to fire every frame until it does.</summary>
public sealed class WeaponReadyState : WeaponState
{
    public override void Initialize()
    {
        var model = _weapon.Model;
        model.FireRate = model.FireRateNominal;
        model.SetChanged();
        _timer.TICK += OnTick;
    }

    public override void Dispose() => _timer.TICK -= OnTick;

    private void OnTick() => _weapon.FireReady();
}
