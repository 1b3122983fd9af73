/*
 * Follows one object's animator, particle system and trail through the lists of the scene's
 * effects system. Disabling a component or deactivating its object must take it off its list at
 * once, and an effect off the list no longer advances.
 */
using Engine.Animation;
using Engine.Particles;
using Engine.Tests.Support;

namespace Engine.Tests.Particles;

public class EffectsSystemTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Only_enabled_effects_on_active_objects_are_listed_and_advanced()
    {
        var unit = _world.Create("unit");
        var animator = unit.AddComponent<Animator>();
        animator.AddState("Idle", 1f, loop: true);
        var fx = unit.AddComponent<ParticleSystem>();
        var trail = unit.AddComponent<TrailRenderer>();
        var effects = _world.Scene.GetSystem<EffectsSystem>()!;
        Assert.Equal(1, effects.Animators.Count);
        Assert.Equal(1, effects.ParticleSystems.Count);
        Assert.Equal(1, effects.Trails.Count);

        _world.Step(0.1f);
        animator.Enabled = false;
        _world.Step(0.1f);
        // Only the first of the two steps counted; the second ran with the animator off.
        Assert.Equal(0.1f, animator.CurrentTime, 4);
        Assert.Equal(0, effects.Animators.Count);

        unit.SetActive(false);
        Assert.Equal(0, effects.ParticleSystems.Count);
        Assert.Equal(0, effects.Trails.Count);

        // Active again before it is destroyed, so that the destruction, not the earlier
        // deactivation, has to empty the lists.
        unit.SetActive(true);
        _world.Scene.Destroy(unit);
        _world.Step(0.1f);
        Assert.Equal(0, effects.ParticleSystems.Count);
        Assert.Equal(0, effects.Trails.Count);
        Assert.False(fx.IsPlaying);
        Assert.Equal(0, trail.PositionCount);
    }
}
