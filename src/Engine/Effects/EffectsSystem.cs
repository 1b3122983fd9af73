namespace Engine;

/// <summary>
/// Advances every enabled animator, particle system and trail of a scene once per frame, after tweens
/// and before LateUpdate, in that order (poses first, so emitters and trails follow the animated
/// placement). Made on demand by the first effect component that is enabled in a scene.
/// </summary>
public sealed class EffectsSystem : IFrameSystem
{
    private readonly List<Animator> _animators = [];
    private readonly List<ParticleSystem> _particleSystems = [];
    private readonly List<TrailRenderer> _trails = [];

    public FramePhase Phase => FramePhase.Effects;

    /// <summary>Enabled particle systems, in the order they were enabled; what the backend draws.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => _particleSystems;

    /// <summary>Enabled trails, in the order they were enabled; what the backend draws.</summary>
    public IReadOnlyList<TrailRenderer> Trails => _trails;

    public IReadOnlyList<Animator> Animators => _animators;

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
        for (int i = 0; i < _animators.Count; i++) _animators[i].Evaluate(dt);
        for (int i = 0; i < _particleSystems.Count; i++) _particleSystems[i].Simulate(dt);
        float now = scene.Time.Time;
        for (int i = 0; i < _trails.Count; i++) _trails[i].Record(now);
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    internal void Add(ParticleSystem particleSystem) => _particleSystems.Add(particleSystem);

    internal void Remove(ParticleSystem particleSystem) => _particleSystems.Remove(particleSystem);

    internal void Add(TrailRenderer trail) => _trails.Add(trail);

    internal void Remove(TrailRenderer trail) => _trails.Remove(trail);
}
