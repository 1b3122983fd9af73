namespace Game.Weapon;

/// <summary>A weapon in play, over its model.</summary>
public sealed class WeaponController(WeaponModel model)
{
    public WeaponModel Model => model;
}
