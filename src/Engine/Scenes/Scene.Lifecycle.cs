using Engine.App;
using Engine.Scheduling;

namespace Engine.Scenes;

public sealed partial class Scene
{
    private const int UpdateSlot = 0, LateUpdateSlot = 1, FixedUpdateSlot = 2;

    private readonly BehaviourList _update = new(UpdateSlot);
    private readonly BehaviourList _lateUpdate = new(LateUpdateSlot);
    private readonly BehaviourList _fixedUpdate = new(FixedUpdateSlot);
    private List<Behaviour> _pendingStart = [];
    private List<Behaviour> _starting = [];

    private int _constructionDepth;
    private readonly List<GameObject> _constructed = [];

    /// <summary>Number of behaviours that run an Update each frame.</summary>
    public int UpdatingBehaviourCount => _update.Count;

    /// <summary>
    /// Until the matching <see cref="EndConstruction"/>, new objects and components get no life-cycle
    /// calls; then every object built meanwhile is activated in creation order. Templates and the authored
    /// scene are built this way so components are fully configured before their Awake runs. Nests.
    /// </summary>
    public void BeginConstruction() => _constructionDepth++;

    /// <summary>Ends a <see cref="BeginConstruction"/>; the outermost one activates everything built meanwhile.
    /// Throws without a matching begin.</summary>
    public void EndConstruction()
    {
        if (_constructionDepth == 0) throw new InvalidOperationException("EndConstruction without BeginConstruction.");
        if (--_constructionDepth > 0) return;

        var built = _constructed.ToArray();
        _constructed.Clear();
        foreach (var gameObject in built) gameObject.IsConstructing = false;
        foreach (var gameObject in built)
            if (!gameObject.IsDestroyed)
                UpdateActivation(gameObject, IsParentActive(gameObject));
    }

    private void OnObjectCreated(GameObject gameObject)
    {
        if (_constructionDepth > 0)
        {
            gameObject.IsConstructing = true;
            _constructed.Add(gameObject);
            return;
        }
        gameObject.ActiveInHierarchy = gameObject.ActiveSelf && IsParentActive(gameObject);
    }

    internal void OnBehaviourAdded(Behaviour behaviour)
    {
        var gameObject = behaviour.GameObject;
        if (gameObject.IsConstructing || !gameObject.ActiveInHierarchy) return;
        AwakeAndEnable(behaviour);
    }

    /// <summary>Re-evaluates activation after SetActive or SetParent.</summary>
    internal void OnHierarchyChanged(GameObject gameObject)
    {
        if (gameObject.IsConstructing || gameObject.IsDestroyed) return;
        UpdateActivation(gameObject, IsParentActive(gameObject));
    }

    private static bool IsParentActive(GameObject gameObject)
    {
        for (var t = gameObject.Transform.Parent; t != null; t = t.Parent)
            if (!t.GameObject.ActiveSelf) return false;
        return true;
    }

    private void UpdateActivation(GameObject gameObject, bool parentActive)
    {
        bool active = gameObject.ActiveSelf && parentActive && !gameObject.IsDestroyed;
        if (active == gameObject.ActiveInHierarchy) return;
        gameObject.ActiveInHierarchy = active;

        var components = gameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed) continue;
            if (active) AwakeAndEnable(behaviour);
            else Deactivate(behaviour);
            if (gameObject.ActiveInHierarchy != active) return; // a callback flipped it back and handled the rest
        }

        var children = gameObject.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.IsConstructing) UpdateActivation(child, active);
        }
    }

    private void AwakeAndEnable(Behaviour behaviour)
    {
        if (!behaviour.IsAwake)
        {
            behaviour.IsAwake = true;
            Guard(behaviour, static b => b.Awake());
        }
        RefreshEnabledState(behaviour);
    }

    private void Deactivate(Behaviour behaviour)
    {
        RefreshEnabledState(behaviour);
        if (behaviour.RoutineCount > 0) Scheduler.StopAll(behaviour);
    }

    /// <summary>Brings a behaviour's enabled state in line with its flag and its object's activation.</summary>
    internal void RefreshEnabledState(Behaviour behaviour)
    {
        bool should = behaviour.Enabled && behaviour.IsAwake && !behaviour.IsDestroyed
            && behaviour.GameObject.ActiveInHierarchy && !behaviour.GameObject.IsDestroyed;
        if (should == behaviour.IsInEnabledState) return;
        behaviour.IsInEnabledState = should;
        if (should)
        {
            if (behaviour.IsStarted) JoinLists(behaviour);
            else if (!behaviour.IsPendingStart)
            {
                behaviour.IsPendingStart = true;
                _pendingStart.Add(behaviour);
            }
            Guard(behaviour, static b => b.EnterEnabled());
        }
        else
        {
            LeaveLists(behaviour);
            Guard(behaviour, static b => b.LeaveEnabled());
        }
    }

    private void JoinLists(Behaviour behaviour)
    {
        var hooks = BehaviourHooks.Of(behaviour.GetType());
        if (hooks.Update) _update.Add(behaviour, hooks.Order);
        if (hooks.LateUpdate) _lateUpdate.Add(behaviour, hooks.Order);
        if (hooks.FixedUpdate) _fixedUpdate.Add(behaviour, hooks.Order);
    }

    private void LeaveLists(Behaviour behaviour)
    {
        _update.Remove(behaviour);
        _lateUpdate.Remove(behaviour);
        _fixedUpdate.Remove(behaviour);
    }

    /// <summary>Runs a life-cycle call; an exception is logged and does not stop the frame.</summary>
    private void Guard(Behaviour behaviour, Action<Behaviour> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception e)
        {
            Log.Exception(e, behaviour.ToString());
        }
    }
}
