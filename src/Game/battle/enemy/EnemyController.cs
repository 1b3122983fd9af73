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
    [Inject] private SoundManager _soundManager = null!;

    public EnemyController(EnemyView view, Context context, bool isBoss)
        : base(view)
    {
        _model = new EnemyModel(view.Config);
        _view = view;
        _isBoss = isBoss;

        var childContext = new Context(context);
        var injector = new Injector(childContext);
        childContext.Install(this, injector);
        injector.Inject(this);
        _stateManager = new StateManager<EnemyState> { IsLogEnabled = false };
        injector.Inject(_stateManager);

        view.PlayEffect(true);
        view.SetCollisionEnabled(true);
    }

    /// <summary>The pool the view came from (0 for the boss).</summary>
    public int Index;

    public EnemyModel Model => _model;

    public new EnemyView View => _view;

    public bool IsBoss => _isBoss;

    /// <summary>The sound its states make. PERF: held here, not by the states, which a melee makes anew on every hit.</summary>
    public SoundManager Sounds => _soundManager;

    public override TeamIDType TeamID => TeamIDType.Enemy;

    public EnemyState? CurrentState => _stateManager.Current;

    public void Dispose()
    {
        _stateManager.Dispose();
        _view.PlayEffect(false);
    }

    public void FollowPlayer() => _stateManager.SwitchToState(new EnemyFollowPlayerState());

    public void Damage() => _stateManager.SwitchToState(new EnemyDamageState());

    /// <summary>Starts dying, once: an enemy already dying goes on with it.</summary>
    public void Die()
    {
        if (IsDead) return;
        IsDead = true;
        _stateManager.SwitchToState(new EnemyDieState());
    }

    public void Idle() => _stateManager.SwitchToState(new EnemyIdleState());
}
