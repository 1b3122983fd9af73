/*
 * Checks how the loop turns frame times into fixed steps of 0.02 s. A counting behaviour records
 * how often FixedUpdate ran and the delta it saw, and each test first steps once so that start-up
 * does not blur the count.
 */
using Engine.Loop;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Loop;

public class FrameLoopTests
{
    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        public float SeenDelta;
        protected internal override void FixedUpdate()
        {
            Steps++;
            // Read inside FixedUpdate, where the scene's delta is the fixed step and not the
            // frame's.
            SeenDelta = Scene.Time.DeltaTime;
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Fifty_fixed_steps_run_per_simulated_second_at_any_frame_rate(int framesPerSecond)
    {
        var world = new TestWorld();
        var counter = world.Create("c").AddComponent<FixedCounter>();
        world.Step(); // Start runs on the first frame; count from a clean second
        counter.Steps = 0;

        world.Step(1f / framesPerSecond, framesPerSecond * 10);

        // Ten seconds at 50 steps each make 500; one either way allows for the time left over
        // between frames and for rounding.
        Assert.InRange(counter.Steps, 499, 501);
        Assert.Equal(0.02f, counter.SeenDelta);
    }

    [Fact]
    public void A_stalled_frame_is_clamped_so_catch_up_stays_bounded()
    {
        var world = new TestWorld();
        world.Create("c").AddComponent<FixedCounter>();
        world.Step();

        world.Step(5f);

        // Five seconds unclamped would need 250 steps of 0.02 s.
        Assert.InRange(world.Loop.LastFixedSteps, 16, 17);
        Assert.Equal(EngineLoop.MaximumDeltaTime, world.Scene.Time.DeltaTime, 5);
    }

    [Fact]
    public void Time_scale_slows_scaled_time_and_fixed_steps_but_not_unscaled_time()
    {
        var world = new TestWorld();
        var counter = world.Create("c").AddComponent<FixedCounter>();
        world.Step();
        counter.Steps = 0;
        float startScaled = world.Scene.Time.Time, startUnscaled = world.Scene.Time.UnscaledTime;

        world.Scene.Time.TimeScale = 0.5f;
        // 120 frames of 1/60 s are 2 s unscaled, 1 s at half scale, and so about 50 fixed steps.
        world.Step(1f / 60f, 120);

        Assert.Equal(1f, world.Scene.Time.Time - startScaled, 3);
        Assert.Equal(2f, world.Scene.Time.UnscaledTime - startUnscaled, 3);
        Assert.InRange(counter.Steps, 49, 51);
    }
}
