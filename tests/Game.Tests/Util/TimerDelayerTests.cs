/*
 * Exercises TimerDelayer against simulated scene time. EngineLoop.Step moves the clock on, but
 * actions run when the test calls Tick, whose result tells whether any are still waiting
 * afterwards. Actions append to a shared list, so its contents show both what ran and in which
 * order.
 */
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Game.Utilities;

namespace Game.Tests.Util;

public class TimerDelayerTests
{
    private readonly Scene _scene = new(EngineServices.Simulated());
    private readonly EngineLoop _loop;
    private readonly TimerDelayer _delayer;
    private readonly List<string> _calls = [];

    public TimerDelayerTests()
    {
        _loop = new EngineLoop(_scene);
        _delayer = new TimerDelayer(_scene.Time);
    }

    [Fact]
    public void Action_runs_once_strictly_after_its_time()
    {
        _delayer.DelayAction(0.25f, () => _calls.Add("a"));

        // 0.25 and 0.125 are exact in binary, so the clock stands precisely on the due time here
        // and the action must still wait.
        _loop.Step(0.25f);
        Assert.True(_delayer.Tick());
        Assert.Empty(_calls);

        _loop.Step(0.125f);
        Assert.False(_delayer.Tick());
        Assert.False(_delayer.Tick());
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void Due_actions_run_in_order_with_their_arguments()
    {
        _delayer.DelayAction(0.1f, (string x) => _calls.Add(x), "one");
        _delayer.DelayAction(0.1f, (string x, int y) => _calls.Add(x + y), "two", 2);
        _delayer.DelayAction(0.1f, (string x, int y, bool z) => _calls.Add(x + y + z), "three", 3, true);
        _delayer.DelayAction(5f, () => _calls.Add("later"));
        // A null action is accepted, and the Tick below must pass over it without throwing.
        _delayer.DelayAction(0.1f, null);

        _loop.Step(0.2f);

        Assert.True(_delayer.Tick());
        Assert.Equal(["one", "two2", "three3True"], _calls);
    }

    [Fact]
    public void Action_may_delay_another_during_a_tick()
    {
        _delayer.DelayAction(0.1f, () =>
        {
            _calls.Add("first");
            _delayer.DelayAction(0.1f, () => _calls.Add("second"));
        });

        _loop.Step(0.2f);
        // True because the action queued during this tick is now pending; it is due at about 0.3,
        // so the step to 0.4 releases it.
        Assert.True(_delayer.Tick());
        _loop.Step(0.2f);
        Assert.False(_delayer.Tick());

        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void Reset_and_Dispose_drop_pending_actions_without_running_them()
    {
        _delayer.DelayAction(0.1f, () => _calls.Add("reset"));
        _delayer.Reset();
        _delayer.DelayAction(0.1f, () => _calls.Add("disposed"));
        _delayer.Dispose();

        _loop.Step(0.2f);

        Assert.False(_delayer.Tick());
        Assert.Empty(_calls);
    }
}
