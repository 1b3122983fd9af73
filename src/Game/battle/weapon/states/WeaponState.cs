/*
 * Supplies weapon states with the injected weapon and the timer they tick on.
 */
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Weapon.States;

public abstract class WeaponState : Core.State
{
    [Inject] protected WeaponController _weapon = null!;
    [Inject] protected Timer _timer = null!;
}
