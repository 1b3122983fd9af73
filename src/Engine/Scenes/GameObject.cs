namespace Engine.Scenes;

/// <summary>
/// A named node of the scene: a <see cref="Transform"/> plus components. Made by
/// <see cref="Scene.CreateObject"/> or <see cref="Scene.Instantiate(Template, Transform?)"/>; removed by
/// <see cref="Scene.Destroy(GameObject)"/> at the end of the frame.
/// </summary>
public sealed partial class GameObject
{
    private bool _activeSelf = true;

    internal GameObject(Scene scene, string name, Transform transform)
    {
        Scene = scene;
        Name = name;
        Transform = transform;
        transform.Attach(this);
        ComponentList.Add(transform);
    }

    /// <summary>The scene that made the object; it never changes.</summary>
    public Scene Scene { get; }

    /// <summary>What <see cref="Scene.Find"/> and <see cref="Transform.Find"/> look for; need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>A free label designers and code use to find objects (for example "Player").</summary>
    public string Tag { get; set; } = "";

    /// <summary>The object's placement; every object has exactly one, made with it.</summary>
    public Transform Transform { get; }

    /// <summary>True once the object is destroyed (at the end of the frame it was asked for); do not use it after.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool IsDestroyRequested;

    internal bool IsConstructing;

    /// <summary>True when this object survives a scene reload.</summary>
    public bool KeepOnReload { get; internal set; }

    /// <summary>The object's own flag; it is active in the hierarchy only if every ancestor is active too.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object and every ancestor are active: only then do its behaviours run.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>Activates or deactivates the object. Behaviours below are enabled or disabled at once,
    /// and routines of objects that leave the hierarchy's active part stop.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        if (!IsDestroyed) Scene.OnHierarchyChanged(this);
    }

    /// <summary>The object's name.</summary>
    public override string ToString() => Name;
}
