using Engine.App;
using Engine.Audio;
using Engine.Input;
using Engine.Loop;
using Engine.Randomness;
using Engine.Resources;
using Engine.Scheduling;
using Engine.Timing;

namespace Engine.Scenes;

/// <summary>
/// The world: every object, the per-frame lists of behaviours, and the services components reach
/// through <see cref="Component.Scene"/> (time, input, scheduler, resources, random, log). One scene
/// per engine loop; tests make as many as they like.
/// </summary>
public sealed partial class Scene
{
    internal readonly List<Transform> RootTransforms = [];

    /// <summary>An empty scene on <paramref name="services"/>; it owns its scheduler, the services stay the caller's.</summary>
    public Scene(EngineServices services)
    {
        Services = services;
        Scheduler = new Scheduler(services.Time);
    }

    /// <summary>The services the scene was made with.</summary>
    public EngineServices Services { get; }

    /// <summary>Frame and fixed time, advanced by the loop.</summary>
    public EngineTime Time => Services.Time;

    /// <summary>This frame's input, filled by the loop's input source before anything runs.</summary>
    public InputSnapshot Input => Services.Input;

    /// <summary>Templates, data assets and texts by path.</summary>
    public ResourceRegistry Resources => Services.Resources;

    /// <summary>The scene's seeded random source; the engine's effects (particles, shakes) draw from it. What decides
    /// a game's play belongs in a source of the game's own, so that effects never change it.</summary>
    public RandomSource Random => Services.Random;

    /// <summary>Where components log; life-cycle exceptions land here too.</summary>
    public Log Log => Services.Log;

    /// <summary>Sounds, music and volumes.</summary>
    public AudioMixer Audio => Services.Audio;

    /// <summary>Application settings and facts (screen size, quit, screenshots).</summary>
    public Application Application => Services.Application;

    /// <summary>Entered around every frame and every build of the scene; null runs the scene's code as it is.</summary>
    public IFrameScope? FrameScope { get; set; }

    /// <summary>Routines and delayed calls of this scene's behaviours, run once per frame after Update.</summary>
    public Scheduler Scheduler { get; }

    /// <summary>Objects without a parent, in sibling order (destroyed ones leave at the end of the frame).</summary>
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
