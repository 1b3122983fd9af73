namespace Engine.Scenes;

public sealed partial class GameObject
{
    internal readonly List<Component> ComponentList = [];

    /// <summary>Every component in the order added, the transform first; removed ones leave at the end of the frame.</summary>
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>
    /// Adds a component. On an object active in the hierarchy, a behaviour's Awake and OnEnable run
    /// before this returns (unless the scene is constructing a tree, then they run when it ends).
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        ComponentList.Add(component);
        if (component is Behaviour behaviour) Scene.OnBehaviourAdded(behaviour);
        return component;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in ComponentList)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    /// <summary>Like <see cref="GetComponent{T}"/>; false (and null) when there is none.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The first live component of type <typeparamref name="T"/>, added if there is none.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>Every live component of type <typeparamref name="T"/>, in a new list.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var component in ComponentList)
            if (component is T match && !component.IsDestroyed) result.Add(match);
        return result;
    }

    /// <summary>Depth-first, this object first. Inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/> here and below, depth-first, in a new list.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in ComponentList)
            if (component is T match && !component.IsDestroyed) result.Add(match);
        foreach (var child in Transform.ChildList) child.GameObject.CollectInChildren(result, includeInactive);
    }

    /// <summary>This object first, then up the parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }
}
