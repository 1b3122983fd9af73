namespace Engine;

/// <summary>
/// Advances every enabled animator, particle system and trail of a scene once per frame, after tweens
/// and before LateUpdate, in that order (poses first, so emitters and trails follow the animated
/// placement). Made on demand by the first effect component that is enabled in a scene; its registries
/// are what the backend draws particles and trails from.
/// </summary>
public sealed class EffectsSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Effects;

    public ComponentRegistry<Animator> Animators { get; } = new();

    public ComponentRegistry<ParticleSystem> ParticleSystems { get; } = new();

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

    public void Run(Scene scene)
    {
        float dt = scene.Time.DeltaTime;
        for (int i = 0; i < Animators.Count; i++) Animators[i].Evaluate(dt);
        for (int i = 0; i < ParticleSystems.Count; i++) ParticleSystems[i].Simulate(dt);
        float now = scene.Time.Time;
        for (int i = 0; i < Trails.Count; i++) Trails[i].Record(now);
    }
}
