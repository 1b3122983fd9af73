using Engine.Scenes;

namespace Engine.UI;

public sealed partial class EventSystem
{
    private readonly List<List<Component>> _handlerBuffers = [];
    private int _dispatchDepth;

    /// <summary>The first object from <paramref name="start"/> upwards with an enabled <typeparamref name="T"/> handler.</summary>
    public static GameObject? GetHandler<T>(GameObject? start) where T : class, IEventSystemHandler
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Calls every enabled <typeparamref name="T"/> handler on <paramref name="target"/>. A handler
    /// that throws is logged and the others still run. False when the object has none.</summary>
    public bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (target == null || !HasHandler<T>(target)) return false;
        // Handlers are gathered before any runs, so one that adds or disables another leaves this event
        // alone. PERF: one reused list per nesting depth (a handler may dispatch again), since drags
        // dispatch every frame.
        if (_dispatchDepth == _handlerBuffers.Count) _handlerBuffers.Add([]);
        var handlers = _handlerBuffers[_dispatchDepth++];
        try
        {
            var components = target.ComponentList;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && IsLive(components[i])) handlers.Add(components[i]);
            for (int i = 0; i < handlers.Count; i++)
            {
                try
                {
                    call((T)(object)handlers[i], data);
                }
                catch (Exception e)
                {
                    Scene.Log.Exception(e, $"{typeof(T).Name} on {target.Name}");
                }
            }
        }
        finally
        {
            handlers.Clear();
            _dispatchDepth--;
        }
        return true;
    }

    /// <summary>Sends to the first object from <paramref name="start"/> upwards that handles it; returns that object.</summary>
    public GameObject? ExecuteHierarchy<T>(GameObject? start, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var target = GetHandler<T>(start);
        Execute(target, data, call);
        return target;
    }

    private static bool HasHandler<T>(GameObject gameObject) where T : class
    {
        if (!gameObject.ActiveInHierarchy || gameObject.IsDestroyed) return false;
        var components = gameObject.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T && IsLive(components[i])) return true;
        return false;
    }

    private static bool IsLive(Component component) =>
        !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}
