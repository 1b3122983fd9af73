using Engine.Scenes;

namespace Core;

/// <summary>
/// Base of the game's scene components: the engine's life-cycle calls arrive as overridable hooks, and
/// <see cref="OnReleaseResources"/> runs once when the component is destroyed.
/// </summary>
public abstract class BehaviourComponent : Behaviour
{
    private bool _released;

    protected sealed override void OnEnable() => OnEnabled();

    protected sealed override void OnDisable() => OnDisabled();

    protected sealed override void Start() => OnStart();

    protected sealed override void OnDestroy() => OnDestroyed();

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, when the component first becomes active, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnReleaseResources() { }

    protected virtual void OnDestroyed()
    {
        if (!_released) OnReleaseResources();
        _released = true;
    }
}
