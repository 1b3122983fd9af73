namespace Engine;

/// <summary>
/// The world: every object, the per-frame lists of behaviours, and the services components reach
/// through <see cref="Component.Scene"/> (time, input, scheduler, resources, random, log). One scene
/// per engine loop; tests make as many as they like.
/// </summary>
public sealed partial class Scene
{
    internal readonly List<Transform> RootTransforms = [];

    public Scene(EngineServices services)
    {
        Services = services;
        Scheduler = new Scheduler(services.Time);
    }

    public EngineServices Services { get; }

    public EngineTime Time => Services.Time;

    public InputSnapshot Input => Services.Input;

    public ResourceRegistry Resources => Services.Resources;

    public RandomSource Random => Services.Random;

    public Log Log => Services.Log;

    public Application Application => Services.Application;

    public Scheduler Scheduler { get; }

    public IReadOnlyList<Transform> Roots => RootTransforms;

    /// <summary>Makes an object (active) under <paramref name="parent"/>, or at the root.</summary>
    public GameObject CreateObject(string name, Transform? parent = null) => CreateObject<Transform>(name, parent);

    /// <summary>Makes an object whose transform is of a special kind (an interface rectangle, say).</summary>
    public GameObject CreateObject<TTransform>(string name, Transform? parent = null) where TTransform : Transform, new()
    {
        var gameObject = new GameObject(this, name, new TTransform());
        gameObject.Transform.InitParent(parent);
        if (parent == null) RootTransforms.Add(gameObject.Transform);
        OnObjectCreated(gameObject);
        return gameObject;
    }

    /// <summary>Makes a fresh object tree from a template, placed under <paramref name="parent"/>. The
    /// template's components see Awake / OnEnable only after the whole tree is built.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        BeginConstruction();
        try
        {
            return template.Build(this, parent);
        }
        finally
        {
            EndConstruction();
        }
    }

    /// <summary>Instantiates the template registered under <paramref name="path"/>; null (and a log line) if none is.</summary>
    public GameObject? Instantiate(string path, Transform? parent = null)
    {
        var template = Resources.Load<Template>(path);
        if (template == null)
        {
            Log.Error($"No template at \"{path}\"");
            return null;
        }
        return Instantiate(template, parent);
    }

    /// <summary>First object with this name, searched depth-first from the roots, active or not.</summary>
    public GameObject? Find(string name)
    {
        foreach (var root in RootTransforms)
        {
            var found = FindIn(root, name);
            if (found != null) return found;
        }
        return null;
    }

    private static GameObject? FindIn(Transform transform, string name)
    {
        if (transform.GameObject.Name == name && !transform.GameObject.IsDestroyRequested) return transform.GameObject;
        foreach (var child in transform.ChildList)
        {
            var found = FindIn(child, name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>First component of this type in the scene, active objects only unless asked otherwise.</summary>
    public T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootTransforms)
        {
            var found = root.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Keeps <paramref name="gameObject"/> (a root) and its tree alive across <see cref="Reload"/>.</summary>
    public void KeepOnReload(GameObject gameObject)
    {
        gameObject.Transform.SetParent(null);
        gameObject.KeepOnReload = true;
    }

    internal void AddRoot(GameObject gameObject) => RootTransforms.Add(gameObject.Transform);

    internal void RemoveRoot(GameObject gameObject) => RootTransforms.Remove(gameObject.Transform);
}
