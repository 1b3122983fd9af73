namespace Game.Weapon.States;

/// <summary>Loaded: the reload bar is full and the weapon asks to fire every frame until it does.</summary>
public sealed class WeaponReadyState : WeaponState
{
    private readonly Action _onTick;

    public WeaponReadyState() => _onTick = OnTick;

    public override void Initialize()
    {
        var model = _weapon.Model;
        model.FireRate = model.FireRateNominal;
        model.SetChanged();
        _timer.TICK += _onTick;
    }

    public override void Dispose() => _timer.TICK -= _onTick;

    private void OnTick() => _weapon.FireReady();
}
