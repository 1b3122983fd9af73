using System.Numerics;
using Engine.Mathematics;
using Game.Managers;
using Game.Unit;
using Injection;

namespace Game.Bullet;

/// <summary>
/// A live projectile over a pooled view. Units test it against their hit spheres, ask whether it may hit
/// them now, record the hit and tell it that it hit; its kind decides whether it ends or flies on.
/// The weapons module keeps ended ones and fires them again (<see cref="Reuse"/>), so a shot makes no garbage.
/// </summary>
public abstract class BulletController : IDisposable
{
    private const float _trailTimeMin = 2f;
    private const float _trailTimeMax = 4f;

    /// <summary>The projectile ends because it hit.</summary>
    public event Action<BulletController>? ON_COLLIDE_ENEMY;

    /// <summary>The projectile ends for any other reason.</summary>
    public event Action<BulletController>? ON_LIFETIME_END;

    [Inject] protected LevelManager _levelManager = null!;
    [Inject] private GameManager _gameManager = null!;
    protected BulletView _view = null!;
    protected readonly BulletModel _model = new();
    protected UnitController _unit = null!;
    private int _launch;
    private readonly Action<bool> _onPause;
    private readonly Action _onUnitDied;
    private Vector3 _initPosition;
    private Vector3 _aimPosition;

    /// <summary>Where the broad phase keeps this projectile; only <see cref="BulletsIndex"/> uses it.</summary>
    internal int IndexSlot = -1;

    protected BulletController()
    {
        // Made once: a delegate made at each unsubscription would be garbage at every hit that ends one.
        _onPause = OnPause;
        _onUnitDied = OnUnitDied;
    }

    public BulletView View => _view;

    public BulletModel Model => _model;

    public Vector3 InitPosition => _initPosition;

    public Vector3 AimPosition => _aimPosition;

    /// <summary>The level's pause, read when it matters, so a projectile launched during a pause begins paused.</summary>
    protected bool _isPause => _levelManager.IsPause;

    /// <summary>Seconds of the current frame, from the engine's clock.</summary>
    protected float DeltaTime => _view.Scene.Time.DeltaTime;

    public virtual void Dispose()
    {
        ClearTrail();
        _levelManager.ON_PAUSE -= _onPause;
        _unit.ON_DIED -= _onUnitDied;
    }

    /// <summary>The carrier is gone; the kinds that circle or return to it end with it.</summary>
    public virtual void OnUnitDied() => _unit.ON_DIED -= _onUnitDied;

    public abstract void Init();

    /// <summary>Takes a view, copies the figures and starts a new launch, which no earlier hit counts against.</summary>
    public void Reuse(BulletView view, BulletModel figures, UnitController unit)
    {
        _view = view;
        _model.CopyFrom(figures);
        _unit = unit;
        _launch = _gameManager.BulletHits.NextLaunch();
    }

    public virtual void Proceed() { }

    /// <summary>The notice that it hit a unit; only the straight kind ends on it.</summary>
    public virtual void FireCollideEnemy() { }

    public void Init(Vector3 initPosition, Vector3 aimPosition)
    {
        // A reused view must not draw a streak from where it was before.
        if (_view.Trail != null) _view.Trail.Time = 0f;
        _initPosition = initPosition;
        _aimPosition = aimPosition;

        var v = aimPosition - initPosition;
        float length = v.Length();
        var facing = length > 0.00001f ? new Vector3(v.X / length, 0f, v.Z / length) : Vector3.Zero;
        _view.Rotation = Rotation.LookRotation(facing, Vector3.UnitY);
        _view.Position = initPosition;

        Init();
        SetTrailTime();
        _unit.ON_DIED += _onUnitDied;
        _levelManager.ON_PAUSE += _onPause;
    }

    public bool TimeIsUp() => _model.LifeTime < 0f;

    public void CalculateLifeTime() => _model.LifeTime -= DeltaTime;

    /// <summary>False while this projectile's last hit on the unit is less than half a second old.</summary>
    public bool CanCollideUnit(UnitController unit, float now) => _gameManager.BulletHits.MayHit(_launch, unit, now);

    /// <summary>Records a hit on the unit at <paramref name="time"/> in the battle's record.</summary>
    public void AddUnit(UnitController unit, float time) => _gameManager.BulletHits.Record(_launch, unit, time);

    public void FireLifetimeEnd() => ON_LIFETIME_END?.Invoke(this);

    protected void RaiseCollideEnemy() => ON_COLLIDE_ENEMY?.Invoke(this);

    /// <summary>A pause clears the trail; the end of one draws a new trail length.</summary>
    public void OnPause(bool value)
    {
        if (value) ClearTrail();
        else SetTrailTime();
    }

    /// <summary>A trail 2 to 4 units long, whatever the speed; room for the longest is made at once.</summary>
    public void SetTrailTime()
    {
        var trail = _view.Trail;
        if (trail == null) return;
        trail.Reserve(_trailTimeMax / _model.MoveSpeed, TrailPathMax);
        trail.Time = _view.Scene.Random.Range(_trailTimeMin, _trailTimeMax) / _model.MoveSpeed;
    }

    /// <summary>The longest path a trail covers: as long as it is for a kind that flies at its speed.</summary>
    protected virtual float TrailPathMax => _trailTimeMax;

    public void ClearTrail() => _view.Trail?.Clear();
}
