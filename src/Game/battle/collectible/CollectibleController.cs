using Game.Config;
using Game.Core;
using Injection;

namespace Game.Collectible;

/// <summary>
/// One pickup on the ground over its pooled view. Its states reach it through a child context that holds
/// the controller and its own injector; the battle's services come from the parent.
/// </summary>
public sealed class CollectibleController : IDisposable
{
    private readonly CollectibleView _view;
    private readonly ResourceItemType _type;
    private readonly StateManager<CollectibleState> _stateManager;

    public CollectibleController(CollectibleView view, ResourceItemType type, Context context)
    {
        _view = view;
        _type = type;

        var ownContext = new Context(context);
        var injector = new Injector(ownContext);
        ownContext.Install(this, injector);

        _stateManager = new StateManager<CollectibleState> { IsLogEnabled = false };
        injector.Inject(_stateManager);
    }

    /// <summary>Raised when the pickup touched the player.</summary>
    public event Action<CollectibleController>? ON_COLLECTED;

    public CollectibleView View => _view;

    public ResourceItemType ResourceType => _type;

    public void OnStart() => _stateManager.SwitchToState(new CollectibleOnStartState());

    public void Intro(System.Numerics.Vector3 endPosition) => _stateManager.SwitchToState(new CollectibleIntroState(endPosition));

    public void Idle() => _stateManager.SwitchToState(new CollectibleIdleState());

    public void FlyToPlayer() => _stateManager.SwitchToState(new CollectibleFlyToPlayerState());

    public void FireCollected() => ON_COLLECTED?.Invoke(this);

    public void Dispose() => _stateManager.Dispose();
}
