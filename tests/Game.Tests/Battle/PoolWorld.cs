/*
 * Builds a SceneWorld with two plain objects, one to parent the instances in use and one for
 * storage, and makes pools over them. Templates number their instances through one shared counter,
 * so a test can tell from a name whether a pool made a new instance or reused an old one.
 */
using Engine.Scenes;
using Game.UI.Pool;

namespace Game.Tests.Battle;

/// <summary>A scene on simulated clocks with pools of marked instances.</summary>
internal sealed class PoolWorld
{
    private readonly SceneWorld _world = new();
    private int _made;

    public PoolWorld()
    {
        Scene = _world.Scene;
        Content = Scene.CreateObject("Content").Transform;
        Storage = Scene.CreateObject("Storage").Transform;
    }

    public Scene Scene { get; }

    public Transform Content { get; }

    public Transform Storage { get; }

    /// <summary>A template whose instances are numbered in order of making and carry <typeparamref name="T"/>.</summary>
    public Template Carrying<T>(string name) where T : Component, new() =>
        new(name, root =>
        {
            // The counter runs on across templates: after "A 1", the first instance of another
            // template is "B 2".
            root.Name = $"{name} {++_made}";
            root.AddComponent<T>();
        });

    public ComponentPoolFactory Pool(Template template, int count, bool withStorage = true)
    {
        // Setup runs inside the construction bracket, so the pool has its template and parents
        // before construction ends.
        Scene.BeginConstruction();
        var pool = Scene.CreateObject("Pool").AddComponent<ComponentPoolFactory>();
        pool.Setup(template, count, Content, withStorage ? Storage : null);
        Scene.EndConstruction();
        return pool;
    }

    public MultiplyComponentPoolFactory MultiplyPool(params Template[] templates)
    {
        var pool = Scene.CreateObject("Multiply pool").AddComponent<MultiplyComponentPoolFactory>();
        pool.Setup(templates, Content, Storage);
        return pool;
    }

    public void Frame() => _world.Frame();
}
