using Engine.Scenes;

namespace Game.UI.Pool;

/// <summary>
/// A pool over several templates, keyed by component type: asking for a type hands out an idle instance
/// of it, or a new instance of the first template that carries that type.
/// </summary>
public sealed class MultiplyComponentPoolFactory : Behaviour
{
    private Template[] _templates = [];
    private Transform _content = null!;
    private Transform? _poolStorage;
    private readonly Dictionary<Type, HashSet<GameObject>> _instances = [];
    private readonly Dictionary<Type, Queue<GameObject>> _pool = [];

    // Which template makes each type; templates are recipes, so finding out means building one.
    private readonly Dictionary<Type, Template> _templateOfType = [];

    /// <summary>Authoring: the templates and the parents of live and idle instances.</summary>
    public void Setup(Template[] templates, Transform content, Transform? poolStorage = null)
    {
        _templates = templates;
        _content = content;
        _poolStorage = poolStorage;
    }

    public Transform Content => _content;

    /// <summary>An instance carrying <paramref name="type"/> under <paramref name="parent"/> (the content
    /// parent when none); none when no template carries the type.</summary>
    public Component? Get(Type type, Transform? parent = null)
    {
        var pool = GetPool(type);
        if (pool.Count == 0)
        {
            var created = GetInstance(type);
            if (created == null)
            {
                Game.Log.Warning($"No pool template carries {type.Name}");
                return null;
            }

            pool.Enqueue(created);
        }

        var instance = pool.Dequeue();
        if (FindComponent(instance, type) is not { } component) return null;

        var target = parent ?? _content;
        if (instance.Transform.Parent != target) instance.Transform.SetParent(target, worldPositionStays: false);
        GetInstances(type).Add(instance);
        if (!instance.ActiveSelf) instance.SetActive(true);
        return component;
    }

    public T? Get<T>(Transform? parent = null) where T : Component => Get(typeof(T), parent) as T;

    /// <summary>A new instance of the first template carrying <paramref name="type"/>, or none.</summary>
    public GameObject? GetInstance(Type type)
    {
        if (_templateOfType.TryGetValue(type, out var known)) return Scene.Instantiate(known);

        foreach (var template in _templates)
        {
            var instance = Scene.Instantiate(template);
            if (FindComponent(instance, type) != null)
            {
                _templateOfType[type] = template;
                return instance;
            }

            Scene.DestroyImmediate(instance);
        }

        return null;
    }

    public Queue<GameObject> GetPool(Type type)
    {
        if (!_pool.TryGetValue(type, out var queue)) _pool[type] = queue = new Queue<GameObject>();
        return queue;
    }

    public HashSet<GameObject> GetInstances(Type type)
    {
        if (!_instances.TryGetValue(type, out var set)) _instances[type] = set = [];
        return set;
    }

    public void Release<T>(T component) where T : Component => Release(typeof(T), component);

    /// <summary>Hands back, keyed by the component's own class.</summary>
    public void ReleaseComponent(Component component) => Release(component.GetType(), component);

    public void ReleaseAllInstances()
    {
        foreach (var (type, set) in _instances)
        {
            var queue = GetPool(type);
            foreach (var instance in set)
            {
                instance.SetActive(false);
                if (_poolStorage != null) instance.Transform.SetParent(_poolStorage, worldPositionStays: false);
                queue.Enqueue(instance);
            }
        }

        _instances.Clear();
    }

    /// <summary>Replaces the templates; instances already made stay where they are.</summary>
    public void SetNewTemplates(Template[] templates)
    {
        _templates = templates;
        _templateOfType.Clear();
    }

    public void Dispose()
    {
        ReleaseAllInstances();
        foreach (var queue in _pool.Values)
        {
            foreach (var instance in queue) Scene.Destroy(instance);
        }

        _pool.Clear();
    }

    private void Release(Type type, Component component)
    {
        var instance = component.GameObject;
        if (!GetInstances(type).Remove(instance)) return;

        instance.SetActive(false);
        if (_poolStorage != null) instance.Transform.SetParent(_poolStorage, worldPositionStays: false);
        GetPool(type).Enqueue(instance);
    }

    private static Component? FindComponent(GameObject instance, Type type)
    {
        foreach (var component in instance.Components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed) return component;
        }

        return null;
    }
}
