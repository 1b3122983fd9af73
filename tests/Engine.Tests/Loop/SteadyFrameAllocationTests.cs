/*
 * Measures the bytes allocated while a warmed-up world steps 240 frames, and expects none. Each
 * test sets up endless effects, runs some frames so that one-time allocations are over, then
 * measures. The asserts after the measurement prove that the effects were really running, since an
 * idle world would pass as well.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Particles;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Tweening;

namespace Engine.Tests.Loop;

/// <summary>Once a battle is under way its frames must not feed the garbage collector: running tweens,
/// animators, particles and trails allocate nothing per frame.</summary>
[Collection(AllocationMeasurements.Name)]
public class SteadyFrameAllocationTests
{
    private readonly TestWorld _world = new(seed: 7);

    private long AllocatedOver(int frames)
    {
        // The counter covers the calling thread only, so allocations of other test threads do not
        // disturb it; work the step did on another thread would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(1f / 60f, frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Endless_tweens_and_a_looping_sequence_allocate_nothing_per_frame()
    {
        var pulse = _world.Create("pulse").Transform;
        pulse.TweenScale(1.2f, 0.4f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
        var spinner = _world.Create("spinner").Transform;
        spinner.TweenRotateAroundWorld(new Vector3(0f, 360f, 0f), 1f).SetLoops(-1);
        var bob = _world.Create("bob").Transform;
        // The callback's closure is allocated here, before measuring starts.
        int steps = 0;
        var sequence = _world.Scene.Tweens.Sequence()
            .Append(bob.TweenLocalPosition(Vector3.UnitY, 0.25f))
            .AppendCallback(() => steps++)
            .Append(bob.TweenLocalPosition(Vector3.Zero, 0.25f).SetEase(Ease.OutBack));
        sequence.SetLoops(-1, LoopType.Restart);
        _world.Step(1f / 60f, 10);

        Assert.Equal(0, AllocatedOver(240));
        // The sequence takes 0.5 s and calls back at 0.25 s of each loop. The 250 frames last
        // about 4.17 s, which gives 8 calls; 7 leaves room for rounding.
        Assert.True(steps >= 7);
        // The pulse, the spinner and the sequence; the sequence's own two tweens are not counted
        // apart.
        Assert.Equal(3, _world.Scene.Tweens.ActiveCount);
    }

    [Fact]
    public void Animators_particles_and_trails_allocate_nothing_per_frame()
    {
        var unit = _world.Create("unit");
        var model = _world.Create("model", unit.Transform);
        _world.Create("Arm", model.Transform);
        var animator = unit.AddComponent<Animator>();
        animator.PartNames = ["Arm"];
        animator.AddState("Swing", 0.6f, loop: true, new SwingMotion());
        animator.Model = model.Transform;
        var sparks = unit.AddComponent<ParticleSystem>();
        sparks.EmissionRateOverTime = 120f;
        sparks.AddBurst(0.1f, 20);
        sparks.Duration = 0.5f;
        var trail = unit.AddComponent<TrailRenderer>();
        trail.Time = 0.3f;
        unit.AddComponent<Circler>();
        // One second covers a full 0.6 s swing, two 0.5 s particle cycles with their bursts, and
        // more than the 0.3 s a trail point lives.
        _world.Step(1f / 60f, 60);

        Assert.Equal(0, AllocatedOver(240));
        Assert.True(sparks.ParticleCount > 0);
        Assert.True(trail.PositionCount > 2);
        Assert.NotEqual(Quaternion.Identity, model.Transform.LocalRotation);
    }

    private sealed class Circler : Behaviour
    {
        protected internal override void Update()
        {
            float t = Scene.Time.Time;
            // Keeps the object moving on a circle of radius 3, because a trail gains no points at
            // rest.
            Transform.Position = new Vector3(MathF.Cos(t) * 3f, 0f, MathF.Sin(t) * 3f);
        }
    }
}
