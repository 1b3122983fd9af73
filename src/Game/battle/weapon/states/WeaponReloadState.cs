namespace Game.Weapon.States;

/// <summary>Counting the fire rate down to 0, also while the battle is paused.</summary>
public sealed class WeaponReloadState : WeaponState
{
    private readonly Action _onTick;

    public WeaponReloadState() => _onTick = OnTick;

    public override void Initialize() => _timer.TICK += _onTick;

    public override void Dispose() => _timer.TICK -= _onTick;

    private void OnTick()
    {
        var model = _weapon.Model;
        model.FireRate -= _timer.DeltaTime;
        model.SetChanged();
        if (model.FireRate <= 0f) _weapon.Ready();
    }
}
