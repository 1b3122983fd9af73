using Engine.Scenes;

namespace Game.UI.Pool;

/// <summary>A first-in first-out pool of instances of one template, handed out by a component they carry.</summary>
public interface IComponentPoolFactory
{
    /// <summary>The parent of live instances.</summary>
    Transform Content { get; }

    /// <summary>Number of live (handed-out) instances.</summary>
    int CountInstances { get; }

    T? Get<T>() where T : Component;

    T? Get<T>(int sublingIndex) where T : Component;

    void Release<T>(T component) where T : Component;

    void ReleaseAllInstances();

    void Dispose();
}
