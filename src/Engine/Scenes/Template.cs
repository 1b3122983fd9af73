namespace Engine.Scenes;

/// <summary>
/// A registered recipe for an object tree (an "object template"). Each instantiation builds a fresh
/// tree: the engine makes the root object, named after the template, and the recipe fills it.
/// </summary>
public sealed class Template
{
    private readonly Func<Scene, Transform?, GameObject> _createRoot;
    private readonly Action<GameObject> _build;

    /// <summary>A template whose root is a plain object named <paramref name="name"/>; <paramref name="build"/> adds the rest to it.</summary>
    public Template(string name, Action<GameObject> build)
        : this(name, build, (scene, parent) => scene.CreateObject(name, parent)) { }

    private Template(string name, Action<GameObject> build, Func<Scene, Transform?, GameObject> createRoot)
    {
        Name = name;
        _build = build;
        _createRoot = createRoot;
    }

    /// <summary>The name every instance's root object gets.</summary>
    public string Name { get; }

    /// <summary>A template whose root carries a special transform kind (an interface rectangle, say).</summary>
    public static Template With<TTransform>(string name, Action<GameObject> build) where TTransform : Transform, new() =>
        new(name, build, (scene, parent) => scene.CreateObject<TTransform>(name, parent));

    /// <summary>Builds a new tree under <paramref name="parent"/>; call through <see cref="Scene.Instantiate(Template, Transform?)"/>.</summary>
    internal GameObject Build(Scene scene, Transform? parent)
    {
        var root = _createRoot(scene, parent);
        _build(root);
        return root;
    }
}
