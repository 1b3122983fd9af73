using Engine.App;
using Engine.Loop;

namespace Engine.Scenes;

public sealed partial class Scene
{
    private readonly List<IFrameSystem> _systems = [];

    /// <summary>Adds a system that the loop runs every frame at its phase, in the order added.</summary>
    public void AddSystem(IFrameSystem system)
    {
        if (!_systems.Contains(system)) _systems.Add(system);
    }

    /// <summary>Takes a system out of the frame from its next phase on; an unknown system is ignored.</summary>
    public void RemoveSystem(IFrameSystem system) => _systems.Remove(system);

    /// <summary>The first added system of type <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var system in _systems)
            if (system is T match) return match;
        return null;
    }

    internal void RunSystems(FramePhase phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].Phase != phase) continue;
            try
            {
                _systems[i].Run(this);
            }
            catch (Exception e)
            {
                Log.Exception(e, _systems[i].GetType().Name);
            }
        }
    }
}
