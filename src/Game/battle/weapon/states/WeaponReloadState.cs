namespace Game.Weapon.States;

/// <summary>Counting the fire rate down to 0, also while the battle is paused.</summary>
public sealed class WeaponReloadState : WeaponState
{
    public override void Initialize() => _timer.TICK += OnTick;

    public override void Dispose() => _timer.TICK -= OnTick;

    private void OnTick()
    {
        var model = _weapon.Model;
        model.FireRate -= _timer.DeltaTime;
        model.SetChanged();
        if (model.FireRate <= 0f) _weapon.Ready();
    }
}
