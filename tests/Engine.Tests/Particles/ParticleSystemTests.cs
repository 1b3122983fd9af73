/*
 * Runs particle systems in a small test world at 60 frames a second and checks emission, lifetime,
 * playback control and motion. Most tests configure a system through Make, advance it through Run
 * and then read its state. Many choose a very long particle lifetime, so that the count equals
 * everything emitted so far. The world has a fixed seed, which makes the random directions
 * repeatable.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Tests.Support;

namespace Engine.Tests.Particles;

public class ParticleSystemTests
{
    private const float Frame = 1f / 60f;

    private readonly TestWorld _world = new(seed: 7);

    private ParticleSystem Make(Action<ParticleSystem> configure)
    {
        var obj = _world.Scene.CreateObject("fx");
        // The component is added and configured within the construction bracket, so its settings
        // are in place before it wakes and starts to play.
        _world.Scene.BeginConstruction();
        var system = obj.AddComponent<ParticleSystem>();
        configure(system);
        _world.Scene.EndConstruction();
        return system;
    }

    /// <summary>
    /// Rounds to the nearest whole frame, because a quotient such as 0.9 / (1/60) may fall just
    /// below 54 and a plain cast would lose a frame.
    /// </summary>
    private void Run(float seconds) => _world.Step(Frame, (int)MathF.Round(seconds / Frame));

    [Fact]
    public void A_system_that_does_not_loop_stops_emitting_at_its_duration_and_stops_playing_when_the_last_particle_dies()
    {
        var fx = Make(p => { p.Looping = false; p.Duration = 1f; p.EmissionRateOverTime = 30f; p.StartLifetime = 0.5f; });

        Run(0.9f);
        Assert.True(fx.IsPlaying);
        Assert.True(fx.IsEmitting);

        // Now at 1.1 s, past the duration of 1 s. Particles born after 0.6 s are still alive,
        // about 0.4 s × 30 = 12 of them, hence the check for more than 5 below.
        Run(0.2f);
        Assert.False(fx.IsEmitting);
        Assert.True(fx.IsPlaying);
        Assert.True(fx.ParticleCount > 0);
        int left = fx.ParticleCount;

        // At 1.55 s even a particle born at 1 s has outlived its 0.5 s.
        Run(0.45f);
        Assert.False(fx.IsPlaying);
        Assert.True(fx.IsStopped);
        Assert.Equal(0, fx.ParticleCount);
        Assert.True(left > 5, $"particles alive just after the cycle: {left}");
    }

    [Fact]
    public void A_looping_system_keeps_playing_and_repeats_its_bursts_every_cycle()
    {
        var fx = Make(p => { p.Duration = 1f; p.EmissionRateOverTime = 0f; p.StartLifetime = 100f; p.AddBurst(0.5f, 4); p.AddBurst(0f, 3); });

        Run(2.6f);

        Assert.True(fx.IsPlaying);
        // In 2.6 s the burst of 3 fires at 0, 1 and 2 s and the burst of 4 at 0.5, 1.5 and 2.5 s,
        // so 3 × (3 + 4) = 21.
        Assert.Equal(3 * 7, fx.ParticleCount);
        // Added as 0.5 then 0, but kept in order of time.
        Assert.Equal([0f, 0.5f], fx.Bursts.Select(b => b.Time));
    }

    [Theory]
    [InlineData(30f, 1f, 30)]
    [InlineData(12f, 2.5f, 30)]
    [InlineData(0f, 1f, 0)]
    public void Emission_rate_over_time_emits_rate_times_seconds(float rate, float seconds, int expected)
    {
        var fx = Make(p => { p.EmissionRateOverTime = rate; p.StartLifetime = 100f; p.Duration = 100f; });

        Run(seconds);

        // Summed frame times may fall just short of the last emission, so one fewer is accepted;
        // Max keeps the lower bound of the zero-rate row at 0.
        Assert.InRange(fx.ParticleCount, Math.Max(0, expected - 1), expected);
    }

    [Fact]
    public void Emission_beyond_the_maximum_is_dropped_and_resizing_keeps_what_fits()
    {
        var fx = Make(p => { p.MaxParticles = 10; p.EmissionRateOverTime = 1000f; p.StartLifetime = 100f; });

        // 500 particles are due in this time, but only 10 fit.
        Run(0.5f);
        Assert.Equal(10, fx.ParticleCount);

        // Shrinking removes the surplus at once, with no step in between.
        fx.MaxParticles = 4;
        Assert.Equal(4, fx.ParticleCount);
        Run(0.1f);
        Assert.Equal(4, fx.ParticleCount);
    }

    [Fact]
    public void Stop_lets_particles_live_out_while_stop_with_clear_and_clear_remove_them_at_once()
    {
        var fx = Make(p => { p.EmissionRateOverTime = 50f; p.StartLifetime = 0.5f; });
        Run(0.3f);

        fx.Stop();
        Assert.False(fx.IsEmitting);
        int flying = fx.ParticleCount;
        // Still within the 0.5 s lifetime, so the younger particles are in the air and the system
        // counts as playing although it no longer emits.
        Run(0.2f);
        Assert.InRange(fx.ParticleCount, 1, flying);
        Assert.True(fx.IsPlaying);
        // 0.6 s after the stop, longer than any particle lives.
        Run(0.4f);
        Assert.False(fx.IsPlaying);

        fx.Play();
        Run(0.3f);
        // Unlike Stop, Clear leaves emission on, so new particles follow.
        fx.Clear();
        Assert.Equal(0, fx.ParticleCount);
        Assert.True(fx.IsPlaying);
        Run(0.1f);
        Assert.True(fx.ParticleCount > 0);

        fx.Stop(clear: true);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void Play_while_emitting_keeps_the_cycle_going()
    {
        // With a 2 s cycle, 1 s is mid-cycle; a restart would put Time back to 0.
        var fx = Make(p => p.Duration = 2f);
        Run(1f);

        fx.Play();

        Assert.Equal(1f, fx.Time, 3);
    }

    [Fact]
    public void Deactivating_stops_and_clears_and_reactivating_plays_again_unless_play_on_enable_is_off()
    {
        // The 5 s lifetime outlasts the test, so an empty system can only come from clearing.
        var fx = Make(p => { p.EmissionRateOverTime = 50f; p.StartLifetime = 5f; });
        Run(0.5f);

        fx.GameObject.SetActive(false);
        Assert.False(fx.IsPlaying);
        Assert.Equal(0, fx.ParticleCount);

        fx.GameObject.SetActive(true);
        Assert.True(fx.IsPlaying);

        // Takes effect at the next activation; the system already playing is stopped by the
        // deactivation below.
        fx.PlayOnEnable = false;
        fx.GameObject.SetActive(false);
        fx.GameObject.SetActive(true);
        Run(0.5f);
        Assert.False(fx.IsPlaying);
        Assert.Equal(0, fx.ParticleCount);
    }

    [Fact]
    public void Particles_live_in_world_space_so_moving_the_emitter_leaves_them_behind()
    {
        // Looping is off so that no later burst can start from the new place, and zero speed keeps
        // each particle where it was emitted.
        var fx = Make(p => { p.Looping = false; p.EmissionRateOverTime = 0f; p.AddBurst(0f, 20); p.StartSpeed = 0f; p.StartLifetime = 10f; });
        Run(0.1f);

        fx.Transform.Position = new Vector3(50f, 0f, 0f);
        Run(0.1f);

        Assert.Equal(20, fx.ParticleCount);
        foreach (var particle in fx.Particles) Assert.Equal(Vector3.Zero, particle.Position);
    }

    [Fact]
    public void Particles_fly_along_the_emitter_forward_within_the_cone_and_fall_with_gravity()
    {
        var fx = Make(p =>
        {
            p.EmissionRateOverTime = 0f; p.AddBurst(0f, 50); p.StartLifetime = 10f;
            p.StartSpeed = 4f; p.ShapeAngle = 20f; p.GravityModifier = 1f;
        });
        // Must come before the first step, which sends out the burst; the direction is taken from
        // the emitter at that moment.
        fx.Transform.Rotation = Rotation.Euler(0f, 90f, 0f); // forward is +X

        Run(0.5f);

        foreach (var particle in fx.Particles)
        {
            // Gravity changes only Y, so the horizontal part still shows the launch direction.
            var horizontal = new Vector3(particle.Velocity.X, 0f, particle.Velocity.Z);
            Assert.True(Mathx.Angle(Vector3.UnitX, horizontal) <= 20.5f);
            // Horizontal speed lies between 4 × cos 20° = 3.76 at the cone's edge and 4 on its
            // axis, both within the tolerance.
            Assert.Equal(4f * MathF.Cos(20f * Mathx.Deg2Rad), horizontal.Length(), 0.6f);
            // Even the slowest particle covers 3.76 × 0.5 = 1.88 units.
            Assert.True(particle.Position.X > 1.5f);
        }
        // The cone tilts some launches up and others down; averaging over 50 particles nearly
        // cancels that and leaves the fall.
        float meanFall = fx.Particles.ToArray().Average(p => p.Velocity.Y);
        Assert.Equal(-ParticleSystem.Gravity * 0.5f, meanFall, 0.5f);
    }

    [Fact]
    public void Size_and_colour_follow_their_lifetime_blend()
    {
        var fx = Make(p =>
        {
            p.Looping = false; p.EmissionRateOverTime = 0f; p.AddBurst(0f, 1);
            p.StartLifetime = 1f; p.StartSize = 2f; p.StartSpeed = 0f;
            p.StartColor = new Color(1f, 0.5f, 0f);
            p.SizeOverLifetimeEnd = 0f;
            p.ColorOverLifetimeEnd = Color.White.WithAlpha(0f);
        });

        // Two steps of 0.25 s bring the particle to half its 1 s life: size goes from 2 towards 0
        // and is 1, alpha is 0.5. Red, green and blue stay at the start colour because the end
        // colour multiplies it, and white changes nothing.
        _world.Step(0.25f, 2);

        var particle = Assert.Single(fx.Particles.ToArray());
        Assert.Equal(0.5f, particle.Age, 3);
        Assert.Equal(1f, particle.Size, 3);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.5f), particle.Color);
    }

    [Fact]
    public void A_seeded_scene_emits_the_same_particles_every_run()
    {
        // Builds a world of its own for each call, so the seed is the only thing that can differ.
        static Vector3[] Positions(int seed)
        {
            var world = new TestWorld(seed);
            var fx = world.Scene.CreateObject("fx").AddComponent<ParticleSystem>();
            fx.Shape = ParticleShape.Sphere;
            fx.ShapeRadius = 1f;
            world.Step(Frame, 30);
            return fx.Particles.ToArray().Select(p => p.Position).ToArray();
        }

        Assert.Equal(Positions(3), Positions(3));
        // Guards against a generator that ignores the seed, which the line above would not notice.
        Assert.NotEqual(Positions(3), Positions(4));
    }
}
