using Engine.Animation;
using Engine.Loop;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Particles;

/// <summary>
/// Advances every enabled animator, particle system and trail of a scene once per frame, after tweens
/// and before LateUpdate, in that order (poses first, so emitters and trails follow the animated
/// placement). Made on demand by the first effect component that is enabled in a scene; its registries
/// are what the backend draws particles and trails from.
/// </summary>
public sealed class EffectsSystem : IFrameSystem
{
    /// <summary>The effects phase, after tweens.</summary>
    public FramePhase Phase => FramePhase.Effects;

    /// <summary>Enabled animators on active objects.</summary>
    public ComponentRegistry<Animator> Animators { get; } = new();

    /// <summary>Enabled particle systems on active objects.</summary>
    public ComponentRegistry<ParticleSystem> ParticleSystems { get; } = new();

    /// <summary>Enabled trails on active objects.</summary>
    public ComponentRegistry<TrailRenderer> Trails { get; } = new();

    /// <summary>The scene's effects system, added to the scene the first time it is asked for.</summary>
    public static EffectsSystem Of(Scene scene)
    {
        var system = scene.GetSystem<EffectsSystem>();
        if (system == null)
        {
            system = new EffectsSystem();
            scene.AddSystem(system);
        }
        return system;
    }

    /// <summary>Advances every registered animator, particle system and trail by this frame's scaled time.</summary>
    public void Run(Scene scene)
    {
        float dt = scene.Time.DeltaTime;
        for (int i = 0; i < Animators.Count; i++) Animators[i].Evaluate(dt);
        for (int i = 0; i < ParticleSystems.Count; i++) ParticleSystems[i].Simulate(dt);
        float now = scene.Time.Time;
        for (int i = 0; i < Trails.Count; i++) Trails[i].Record(now);
    }
}
