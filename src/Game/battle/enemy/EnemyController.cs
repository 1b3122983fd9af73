using Game.Audio;
using Game.Core;
using Game.Enemy.States;
using Game.Modules;
using Game.Unit;
using Injection;

namespace Game.Enemy;

/// <summary>An enemy or the boss: follows the player, is knocked back when hit, dies, or idles after a defeat.</summary>
public sealed class EnemyController : UnitController, IDisposable
{
    private new readonly EnemyView _view;
    private readonly EnemyModel _model;
    private readonly bool _isBoss;
    private readonly StateManager<EnemyState> _stateManager;
    private readonly EnemyFollowPlayerState _followPlayer;
    private readonly EnemyDamageState _damage;
    private readonly EnemyDieState _die;
    private readonly EnemyIdleState _idle;

    /// <summary>Where the battle's list of unclaimed targets keeps this enemy, -1 when it is not there;
    /// only <see cref="Managers.GameManager"/> uses it, to take it out in constant time.</summary>
    internal int TargetSlot = -1;

    public EnemyController(EnemyView view, Context context, bool isBoss)
        : base(view)
    {
        _model = new EnemyModel(view.Config);
        _view = view;
        _isBoss = isBoss;

        Sounds = context.Get<SoundManager>();

        // The states are this enemy's own, made once and entered again at each switch; the shared
        // dependencies come from the battle's context through its injector.
        _followPlayer = new EnemyFollowPlayerState(this);
        _damage = new EnemyDamageState(this);
        _die = new EnemyDieState(this);
        _idle = new EnemyIdleState(this);
        _stateManager = new StateManager<EnemyState> { IsLogEnabled = false };
        context.Get<Injector>().Inject(_stateManager);

        view.PlayEffect(true);
        view.SetCollisionEnabled(true);
    }

    /// <summary>The pool the view came from (0 for the boss).</summary>
    public int Index;

    public EnemyModel Model => _model;

    public new EnemyView View => _view;

    public bool IsBoss => _isBoss;

    /// <summary>The sound its states make.</summary>
    public SoundManager Sounds { get; }

    public override TeamIDType TeamID => TeamIDType.Enemy;

    public EnemyState? CurrentState => _stateManager.Current;

    public void Dispose()
    {
        _stateManager.Dispose();
        _view.PlayEffect(false);
    }

    public void FollowPlayer() => _stateManager.SwitchToState(_followPlayer);

    public void Damage() => _stateManager.SwitchToState(_damage);

    /// <summary>Starts dying, once: an enemy already dying goes on with it.</summary>
    public void Die()
    {
        if (IsDead) return;
        IsDead = true;
        _stateManager.SwitchToState(_die);
    }

    public void Idle() => _stateManager.SwitchToState(_idle);
}
