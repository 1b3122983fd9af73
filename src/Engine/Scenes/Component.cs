namespace Engine.Scenes;

/// <summary>
/// A part of a <see cref="GameObject"/>. Created only through <see cref="GameObject.AddComponent{T}"/>;
/// it lives as long as its object or until <see cref="Scene.Destroy(Component)"/> removes it.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;
    // The object's transform never changes; kept here too, so a component reaches it without visiting the object.
    private Transform? _transform;

    /// <summary>The object this component belongs to. Valid from the moment AddComponent returns.</summary>
    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The object's transform. Throws while unattached, as <see cref="GameObject"/> does.</summary>
    public Transform Transform => _transform ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    /// <summary>The object's scene.</summary>
    public Scene Scene => GameObject.Scene;

    /// <summary>The object's name.</summary>
    public string Name => GameObject.Name;

    /// <summary>True once the component or its object has been destroyed (at the end of the frame of the request).</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the component is attached and not destroyed.</summary>
    public bool IsAlive => !IsDestroyed && _gameObject is { IsDestroyed: false };

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        _transform = owner.Transform;
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>See <see cref="GameObject.GetComponent{T}"/>.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>See <see cref="GameObject.GetComponentInChildren{T}"/>.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>See <see cref="GameObject.GetComponentInParent{T}"/>.</summary>
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>"object (Type)", for log lines.</summary>
    public override string ToString() => _gameObject is null ? GetType().Name : $"{_gameObject.Name} ({GetType().Name})";
}
