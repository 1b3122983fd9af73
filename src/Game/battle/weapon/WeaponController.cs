using Game.Core;
using Game.Weapon.States;
using Injection;

namespace Game.Weapon;

/// <summary>A weapon in play: ready (asking to fire every frame) or reloading for its fire rate.</summary>
public sealed class WeaponController : IDisposable
{
    /// <summary>Raised every frame while the weapon is ready.</summary>
    public event Action<WeaponController>? ON_READY;

    private readonly WeaponModel _model;
    private readonly StateManager<WeaponState> _stateManager;

    // Made once and entered again at each shot, so a weapon's cycle makes no garbage.
    private readonly WeaponReadyState _ready = new();
    private readonly WeaponReloadState _reload = new();

    public WeaponController(WeaponModel model, Context context)
    {
        _model = model;
        var childContext = new Context(context);
        var injector = new Injector(childContext);
        childContext.Install(this, injector);
        _stateManager = new StateManager<WeaponState> { IsLogEnabled = false };
        injector.Inject(_stateManager);
    }

    public WeaponModel Model => _model;

    public WeaponState? CurrentState => _stateManager.Current;

    public void Dispose() => _stateManager.Dispose();

    public void Ready() => _stateManager.SwitchToState(_ready);

    public void Reload() => _stateManager.SwitchToState(_reload);

    public void FireReady() => ON_READY?.Invoke(this);
}
