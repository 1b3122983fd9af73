namespace Engine.UI;

public sealed partial class EventSystem
{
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
        var handlers = new List<T>();
        foreach (var component in target.Components)
            if (component is T handler && IsLive(component)) handlers.Add(handler);
        foreach (var handler in handlers)
        {
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                Scene.Log.Exception(e, $"{typeof(T).Name} on {target.Name}");
            }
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
        foreach (var component in gameObject.Components)
            if (component is T && IsLive(component)) return true;
        return false;
    }

    private static bool IsLive(Component component) =>
        !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}
