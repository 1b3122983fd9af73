using Engine.Loop;
using Engine.Scheduling;

namespace Engine.Scenes;

public sealed partial class Scene
{
    private List<GameObject> _destroyQueue = [];
    private List<GameObject> _destroying = [];
    private readonly List<Component> _componentDestroyQueue = [];
    private Action<Scene>? _builder;
    private bool _reloadRequested;

    internal void RunFixedUpdate() => _fixedUpdate.Run(static b => b.FixedUpdate(), Log);

    internal void RunUpdate() => _update.Run(static b => b.Update(), Log);

    internal void RunLateUpdate() => _lateUpdate.Run(static b => b.LateUpdate(), Log);

    /// <summary>Calls Start on every behaviour enabled since the last pass, including ones that those Starts create.</summary>
    internal void RunStarts()
    {
        while (_pendingStart.Count > 0)
        {
            (_starting, _pendingStart) = (_pendingStart, _starting);
            foreach (var behaviour in _starting)
            {
                behaviour.IsPendingStart = false;
                if (!behaviour.IsInEnabledState || behaviour.IsStarted) continue;
                behaviour.IsStarted = true;
                Guard(behaviour, static b => b.Start());
                if (behaviour.IsInEnabledState) JoinLists(behaviour);
            }
            _starting.Clear();
        }
    }

    /// <summary>Destroys the object and its tree at the end of this frame: OnDisable, then OnDestroy.</summary>
    public void Destroy(GameObject? gameObject)
    {
        if (gameObject == null || gameObject.IsDestroyRequested || gameObject.IsDestroyed) return;
        gameObject.IsDestroyRequested = true;
        _destroyQueue.Add(gameObject);
    }

    /// <summary>Removes one component at the end of this frame. A transform cannot be removed.</summary>
    public void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed) return;
        if (component is Transform) throw new InvalidOperationException("A transform is removed only with its object.");
        _componentDestroyQueue.Add(component);
    }

    /// <summary>Destroys now. For tools and tests; game code uses <see cref="Destroy(GameObject)"/>.</summary>
    public void DestroyImmediate(GameObject gameObject)
    {
        if (gameObject.IsDestroyed) return;
        gameObject.IsDestroyRequested = true;
        if (gameObject.ActiveInHierarchy) DeactivateTree(gameObject);
        gameObject.Transform.DetachFromParent();
        DestroyTree(gameObject);
    }

    internal void FlushDestroys()
    {
        while (_componentDestroyQueue.Count > 0)
        {
            var component = _componentDestroyQueue[^1];
            _componentDestroyQueue.RemoveAt(_componentDestroyQueue.Count - 1);
            DestroyComponentNow(component);
        }
        while (_destroyQueue.Count > 0)
        {
            (_destroying, _destroyQueue) = (_destroyQueue, _destroying);
            foreach (var gameObject in _destroying) DestroyImmediate(gameObject);
            _destroying.Clear();
        }
    }

    private void DeactivateTree(GameObject gameObject)
    {
        gameObject.ActiveInHierarchy = false;
        foreach (var component in gameObject.ComponentList)
            if (component is Behaviour behaviour) Deactivate(behaviour);
        foreach (var child in gameObject.Transform.ChildList)
            if (child.GameObject.ActiveInHierarchy) DeactivateTree(child.GameObject);
    }

    private void DestroyTree(GameObject gameObject)
    {
        foreach (var component in gameObject.ComponentList) FinishComponent(component);
        gameObject.IsDestroyed = true;
        foreach (var child in gameObject.Transform.ChildList) DestroyTree(child.GameObject);
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.IsDestroyed) return;
        FinishComponent(component);
        component.GameObject.ComponentList.Remove(component);
    }

    private void RefreshDisabledForDestroy(Behaviour behaviour)
    {
        if (!behaviour.IsInEnabledState) return;
        behaviour.IsInEnabledState = false;
        LeaveLists(behaviour);
        Guard(behaviour, static b => b.LeaveEnabled());
    }

    private void FinishComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            RefreshDisabledForDestroy(behaviour);
            if (behaviour.RoutineCount > 0) Scheduler.StopAll(behaviour);
            if (behaviour.IsAwake && !behaviour.IsDestroyedCalled)
            {
                behaviour.IsDestroyedCalled = true;
                Guard(behaviour, static b => b.OnDestroy());
            }
        }
        component.MarkDestroyed();
    }

    /// <summary>How the scene is authored; <see cref="Reload"/> calls it again after clearing the scene.</summary>
    public void SetBuilder(Action<Scene> builder) => _builder = builder;

    /// <summary>Builds the authored scene now, inside one construction and the <see cref="FrameScope"/>, replacing
    /// nothing. A builder that sets the scope has what it built wake inside it.</summary>
    public void Build()
    {
        if (_builder == null) return;
        var scope = FrameScope;
        scope?.Enter();
        try
        {
            BeginConstruction();
            try { _builder(this); }
            finally { EndConstructionIn(scope); }
        }
        finally
        {
            scope?.Exit();
        }
    }

    private void EndConstructionIn(IFrameScope? entered)
    {
        var scope = FrameScope == entered ? null : FrameScope;
        scope?.Enter();
        try { EndConstruction(); }
        finally { scope?.Exit(); }
    }

    /// <summary>Asks for the scene to be torn down and built again at the end of this frame; objects kept
    /// with <see cref="KeepOnReload"/> survive.</summary>
    public void Reload() => _reloadRequested = true;

    internal void ReloadIfRequested()
    {
        if (!_reloadRequested) return;
        _reloadRequested = false;
        foreach (var root in RootTransforms.ToArray())
            if (!root.GameObject.KeepOnReload) DestroyImmediate(root.GameObject);
        Build();
    }
}
