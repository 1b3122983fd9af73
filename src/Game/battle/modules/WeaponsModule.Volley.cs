using System.Collections;
using Engine.Scheduling;
using Game.Bullet;
using Game.Config;
using Game.UI.Pool;
using Game.Unit;
using Game.Weapon;

namespace Game.Modules;

public sealed partial class WeaponsModule
{
    /// <summary>Volleys that ended, started again by <see cref="OnWeaponReady"/>.</summary>
    private readonly Stack<Volley> _idleVolleys = new();

    /// <summary>
    /// One volley: <see cref="WeaponModel.Count"/> projectiles, a delay apart, each aimed on its own. Pause and
    /// level end do not stop a volley once started; the carrier's death and the end of the battle do. Made once
    /// and restarted, with its wait, so firing makes no garbage.
    /// </summary>
    private sealed class Volley(WeaponsModule module) : IEnumerator
    {
        private WeaponModel _model = null!;
        private UnitController _unit = null!;
        private ComponentPoolFactory _pool = null!;
        private WaitForSeconds? _wait;
        private BulletControllerType _type;
        private float _range;
        private int _index, _count, _next;

        public object? Current => _wait;

        public void Restart(WeaponController weapon, float delay)
        {
            _model = weapon.Model;
            _unit = module._levelManager.WeaponsMap[weapon];
            _type = _model.BulletType;
            _range = _model.Range;
            _index = _model.BulletIndex;
            _pool = module._view.BulletsPool[_index];
            _count = _model.Count;
            _next = 0;
            if (_wait == null || _wait.Seconds != delay) _wait = new WaitForSeconds(delay);
        }

        public void Reset() => _next = 0;

        public bool MoveNext()
        {
            if (_next >= _count || _unit.IsDead)
            {
                module._idleVolleys.Push(this);
                return false;
            }
            var view = _pool.Get<BulletView>();
            if (view != null)
            {
                var shot = module._shot;
                shot.Set(_type, _index, _next, _count, _model.BulletMoveSpeed, _model.BulletLifeTime, _range, _model.Damage, _model.OrbitRadius, _unit.TeamID);
                module.Launch(view, shot, _unit, _unit.View.BulletNode.Position, module.GetAimPosition(_unit, _range, _type));
                module._soundManager.Play(_model.ShotSound);
            }
            _next++;
            return true;
        }
    }
}
