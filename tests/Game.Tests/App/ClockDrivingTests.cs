/*
 * Checks how a started game world raises the Timer's TICK, POST_TICK and FIXED_TICK, and what a
 * reload does to the clock and the game states. The tests build a StartUpWorld, fetch services
 * from its Context, hook the events where needed and step frames. Reload replaces the Context, so
 * a Timer fetched earlier belongs to the old run and the new one has to be fetched again.
 */
using Engine.Scenes;
using Game.Tests.Support;
using Timer = Game.Core.Timer;

namespace Game.Tests.App;

/// <summary>The composition root drives the game clock from the engine's frame, late frame and fixed step.</summary>
public sealed class ClockDrivingTests
{
    /// <summary>Notes its own per-frame calls in the journal it is given.</summary>
    private sealed class FrameProbe : Behaviour
    {
        /// <summary>
        /// The timer handlers write to this same list, so its order is the true call order across
        /// the probe and the clock.
        /// </summary>
        public List<string> Journal = [];

        protected override void Update() => Journal.Add("update");

        protected override void LateUpdate() => Journal.Add("late update");
    }

    [Theory]
    [InlineData(1f / 60f, 30)]
    [InlineData(0.05f, 12)]
    [InlineData(0.1f, 7)]
    public void Tick_and_post_tick_run_once_per_frame_and_fixed_tick_once_per_physics_step(float frame, int frames)
    {
        using var world = new StartUpWorld();
        // The first frame's physics steps come before any behaviour has started; count from the second.
        world.Step();
        var timer = world.Context.Get<Timer>();
        int ticks = 0, postTicks = 0, fixedTicks = 0, fixedSteps = 0;
        timer.TICK += () => ticks++;
        timer.POST_TICK += () => postTicks++;
        timer.FIXED_TICK += () => fixedTicks++;

        for (int i = 0; i < frames; i++)
        {
            world.Step(frame: frame);
            // How many physics steps a frame holds depends on its length, so the expected total is
            // summed from the loop itself.
            fixedSteps += world.Loop.LastFixedSteps;
        }

        Assert.Equal((frames, frames), (ticks, postTicks));
        // Without this check the equality below would also hold if no physics step had run.
        Assert.True(fixedSteps > 0);
        Assert.Equal(fixedSteps, fixedTicks);
    }

    [Fact]
    public void Post_tick_follows_every_other_late_update_of_the_frame()
    {
        using var world = new StartUpWorld();
        var probe = world.Scene.CreateObject("Probe").AddComponent<FrameProbe>();
        var timer = world.Context.Get<Timer>();
        timer.TICK += () => probe.Journal.Add("tick");
        timer.POST_TICK += () => probe.Journal.Add("post tick");

        // Two frames show that the order repeats. The probe joined after the world was built, yet
        // its late update still comes before the post tick.
        world.Step(2);

        Assert.Equal(["update", "tick", "late update", "post tick", "update", "tick", "late update", "post tick"], probe.Journal);
    }

    [Fact]
    public void Reload_leaves_exactly_one_clock_and_forgets_the_old_handlers()
    {
        using var world = new StartUpWorld();
        var oldTimer = world.Context.Get<Timer>();
        var oldContext = world.Context;
        int oldTicks = 0;
        oldTimer.TICK += () => oldTicks++;
        world.Step();

        world.Root.Reload();
        var newTimer = world.Context.Get<Timer>();
        int newTicks = 0;
        newTimer.TICK += () => newTicks++;
        world.Step(3);

        Assert.NotSame(oldTimer, newTimer);
        Assert.NotSame(oldContext, world.Context);
        // The old handler saw the one step before the reload and none of the three after it; an
        // old clock still running would have made it 4.
        Assert.Equal((1, 3), (oldTicks, newTicks));
    }

    [Fact]
    public void Reload_disposes_the_old_state_and_runs_the_chain_again_into_the_menu()
    {
        using var world = new StartUpWorld();
        var oldStates = world.Context.Get<Game.States.GameStateManager>();

        world.Root.Reload();

        // The old state manager is left without a current state. The first run found no login and
        // ended in play; the login it saved outlives the reload and leads the second run to the
        // menu.
        Assert.Null(oldStates.Current);
        Assert.Equal(
            ["GameTrackingTransparencyState", "GameInitializeState", "GamePlayState", "GameTrackingTransparencyState", "GameInitializeState", "GameMenuState"],
            world.StateChanges.Select(l => l[(l.LastIndexOf('.') + 1)..]));
    }
}
