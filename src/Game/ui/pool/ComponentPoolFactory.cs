using Engine.Scenes;

namespace Game.UI.Pool;

/// <summary>
/// A pool of ready-made instances of one template. Live instances are active under the content parent;
/// idle ones are inactive in a first-in first-out queue (under the pool storage when there is one), so
/// the one released longest ago is reused first. An empty queue makes another; <see cref="TrimIdle"/> gives
/// back what a crowded stretch grew the pool by.
/// </summary>
public sealed class ComponentPoolFactory : Behaviour, IComponentPoolFactory
{
    private Template _template = null!;
    private int _count;
    private Transform _content = null!;
    private Transform? _poolStorage;
    private readonly HashSet<GameObject> _instances = [];
    private readonly Queue<GameObject> _pool = new();

    /// <summary>Authoring: the template, how many to make in advance, and the parents of live and idle instances.</summary>
    public void Setup(Template template, int count, Transform content, Transform? poolStorage = null)
    {
        _template = template;
        _count = count;
        _content = content;
        _poolStorage = poolStorage;
    }

    public Transform Content => _content;

    public int CountInstances => _instances.Count;

    /// <summary>How many the authoring asked for in advance: the most <see cref="TrimIdle"/> keeps.</summary>
    internal int AuthoredCount => _count;

    /// <summary>The idle instances, longest released first.</summary>
    internal IReadOnlyCollection<GameObject> IdleInstances => _pool;

    protected override void Awake()
    {
        if (_instances.Count != 0) return;

        for (int i = 0; i < _count; i++) Get<Transform>();
        ReleaseAllInstances();
    }

    /// <summary>Hands out an instance placed after the live ones.</summary>
    public T? Get<T>() where T : Component => Get<T>(CountInstances);

    /// <summary>Hands out an instance at child position <paramref name="sublingIndex"/> of the content parent;
    /// none when the template does not carry a <typeparamref name="T"/>.</summary>
    public T? Get<T>(int sublingIndex) where T : Component
    {
        bool created = _pool.Count == 0;
        if (created)
        {
            // Room for every instance made, so releasing many at once allocates nothing.
            _pool.EnsureCapacity(_instances.Count + 1);
            _pool.Enqueue(Scene.Instantiate(_template));
        }

        var instance = _pool.Dequeue();
        var component = instance.GetComponent<T>();
        if (component == null) return null;

        if (created || (_poolStorage != null && _poolStorage != _content)) instance.Transform.SetParent(_content, worldPositionStays: false);
        _instances.Add(instance);
        if (!instance.ActiveSelf) instance.SetActive(true);
        if (instance.Transform.GetSiblingIndex() != sublingIndex) instance.Transform.SetSiblingIndex(sublingIndex);
        return component;
    }

    /// <summary>Hands the instance back; one that is not live is ignored.</summary>
    public void Release<T>(T component) where T : Component
    {
        var instance = component.GameObject;
        if (!_instances.Contains(instance)) return;

        instance.SetActive(false);
        if (_poolStorage != null) instance.Transform.SetParent(_poolStorage, worldPositionStays: false);
        _pool.Enqueue(instance);
        _instances.Remove(instance);
    }

    public void ReleaseAllInstances()
    {
        foreach (var instance in _instances)
        {
            instance.SetActive(false);
            if (_poolStorage != null) instance.Transform.SetParent(_poolStorage, worldPositionStays: false);
            _pool.Enqueue(instance);
        }

        _instances.Clear();
    }

    /// <summary>Makes every live instance idle without deactivating or moving it, live ones first in the queue.</summary>
    public void PutInstancesToPool()
    {
        var queue = new List<GameObject>(_instances);
        foreach (var instance in _pool)
        {
            if (!_instances.Contains(instance)) queue.Add(instance);
        }

        _pool.Clear();
        foreach (var instance in queue) _pool.Enqueue(instance);
        _instances.Clear();
    }

    public void HideUnusedInstances()
    {
        foreach (var instance in _pool) instance.SetActive(false);
    }

    /// <summary>Destroys the idle instances beyond the number made in advance, the longest idle first, so the
    /// pool holds no more than it started with once nothing is live.</summary>
    public void TrimIdle()
    {
        while (_pool.Count > 0 && _pool.Count + _instances.Count > _count) Scene.Destroy(_pool.Dequeue());
    }

    /// <summary>Hands everything back, then destroys every idle instance.</summary>
    public void Dispose()
    {
        ReleaseAllInstances();
        foreach (var instance in _pool) Scene.Destroy(instance);
        _pool.Clear();
    }
}
