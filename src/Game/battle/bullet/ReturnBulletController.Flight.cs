using System.Collections;
using System.Numerics;
using Engine.Mathematics;

namespace Game.Bullet;

public sealed partial class ReturnBulletController
{
    private enum Leg
    {
        Start,
        Out,
        Back,
        Home,
        Done,
    }

    /// <summary>
    /// The three legs as one routine, made once per controller and restarted at each shot, so a flight
    /// makes no garbage. Each step moves one frame; a leg that ends hands over to the next in the same step.
    /// </summary>
    private sealed class Flight(ReturnBulletController bullet) : IEnumerator
    {
        private Leg _leg;
        private Vector3 _start, _target;
        private float _duration, _elapsed;

        public object? Current => null;

        public void Restart() => _leg = Leg.Start;

        public void Reset() => Restart();

        public bool MoveNext()
        {
            var view = bullet._view;
            var model = bullet._model;
            while (true)
            {
                switch (_leg)
                {
                    case Leg.Start:
                        var from = view.Position;
                        Enter(Leg.Out, from, from + view.Transform.Forward * model.Range);
                        break;
                    case Leg.Out or Leg.Back:
                        if (Step(_target)) return true;
                        view.Position = _target;
                        if (_leg == Leg.Back)
                        {
                            var homeFrom = view.Position;
                            Enter(Leg.Home, homeFrom, homeFrom);
                            _duration = Vector3.Distance(bullet._unit.View.AimPosition, homeFrom) / model.MoveSpeed;
                            break;
                        }
                        var start = view.Position;
                        var d = Mathx.NormalizedOrZero(bullet._unit.View.AimPosition - start);
                        Enter(Leg.Back, start, start + d * model.Range * 2f);
                        break;
                    case Leg.Home:
                        // The last leg follows a moving carrier.
                        if (Step(bullet._unit.View.AimPosition)) return true;
                        view.Position = bullet._unit.View.AimPosition;
                        _leg = Leg.Done;
                        bullet.FireLifetimeEnd();
                        return false;
                    default:
                        return false;
                }
            }
        }

        private void Enter(Leg leg, Vector3 start, Vector3 target)
        {
            _leg = leg;
            _start = start;
            _target = target;
            _duration = Vector3.Distance(target, start) / bullet._model.MoveSpeed;
            _elapsed = 0f;
        }

        /// <summary>One frame toward <paramref name="target"/>; false once the leg's time is used up.</summary>
        private bool Step(Vector3 target)
        {
            if (!(_elapsed < _duration)) return false;
            if (!bullet._isPause)
            {
                bullet._view.Position = _start + (target - _start) * Mathx.Clamp01(_elapsed / _duration);
                _elapsed += bullet.DeltaTime;
            }
            return true;
        }
    }
}
