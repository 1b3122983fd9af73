/*
 * Checks when coroutines and delayed calls run, and what ends them. The tests start work on a
 * Host, advance the TestWorld in fixed steps, and compare the shared _events list with an exact
 * expected order. A routine runs up to its first yield inside the start call, so its first event
 * comes before any further step. Most routines stamp or number their events, which makes a late,
 * early or repeated resume visible.
 */
using System.Collections;
using Engine.Scenes;
using Engine.Scheduling;
using Engine.Tests.Support;

namespace Engine.Tests.Scheduling;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters to the
/// allocation measurement in this class.
/// </summary>
[Collection(AllocationMeasurements.Name)]
public class SchedulerTests
{
    private sealed class Host : Behaviour
    {
    }

    private readonly TestWorld _world = new();
    private readonly List<string> _events = [];

    /// <summary>
    /// Scene time, which stands still when TimeScale is 0, so each stamp names the step in which an
    /// event ran.
    /// </summary>
    private float Now => _world.Scene.Time.Time;

    private IEnumerator Routine()
    {
        _events.Add($"start@{Now:0.00}");
        yield return null;
        _events.Add($"next@{Now:0.00}");
        yield return new WaitForSeconds(0.5f);
        _events.Add($"waited@{Now:0.00}");
        yield return Nested();
        _events.Add($"after-nested@{Now:0.00}");
    }

    private IEnumerator Nested()
    {
        yield return new WaitForSeconds(0.25f);
        _events.Add($"nested@{Now:0.00}");
    }

    [Fact]
    public void A_routine_steps_at_once_then_next_frame_then_after_its_waits()
    {
        var host = _world.Create("h").AddComponent<Host>();
        _world.Step(0.1f);
        host.StartCoroutine(Routine());
        for (int i = 0; i < 12; i++) _world.Step(0.1f);

        // The 0.5 s wait from 0.20 ends at 0.70, where Nested starts in the same step. Its 0.25 s
        // wait is due at 0.95, so it ends on the next step, 1.00, and the outer routine continues
        // in that step rather than a frame later.
        Assert.Equal(["start@0.10", "next@0.20", "waited@0.70", "nested@1.00", "after-nested@1.00"], _events);
    }

    [Fact]
    public void Unheld_routines_step_as_held_ones_and_reused_bookkeeping_carries_nothing_over()
    {
        var host = _world.Create("h").AddComponent<Host>();
        _world.Step(0.1f);
        host.StartUnheldCoroutine(Routine());
        for (int i = 0; i < 12; i++) _world.Step(0.1f);
        // The first routine's bookkeeping runs the second; a stopped one left mid-wait is not resumed.
        host.StartUnheldCoroutine(Routine());
        host.GameObject.SetActive(false);
        host.GameObject.SetActive(true);
        _world.Step(0.1f);
        host.StartUnheldCoroutine(Routine());
        for (int i = 0; i < 12; i++) _world.Step(0.1f);

        Assert.Equal(["start@0.10", "next@0.20", "waited@0.70", "nested@1.00", "after-nested@1.00",
            "start@1.30", "start@1.40", "next@1.50", "waited@2.00", "nested@2.30", "after-nested@2.30"], _events);
        Assert.Equal(0, _world.Scene.Scheduler.RoutineCount);
    }

    [Fact]
    public void Invoke_fires_once_after_its_delay_and_repeating_invokes_keep_their_rate()
    {
        var host = _world.Create("h").AddComponent<Host>();
        host.Invoke(() => _events.Add($"once@{Now:0.0}"), 0.3f);
        host.InvokeRepeating(() => _events.Add($"tick@{Now:0.0}"), 0.2f, 0.4f);
        for (int i = 0; i < 10; i++) _world.Step(0.1f);

        // The repeating call first fires at its delay of 0.2 and then every 0.4, giving 0.2, 0.6
        // and 1.0 within the ten steps.
        Assert.Equal(["tick@0.2", "once@0.3", "tick@0.6", "tick@1.0"], _events);
    }

    [Fact]
    public void Deactivating_or_destroying_the_object_stops_its_routines_and_delayed_calls()
    {
        var paused = _world.Create("paused").AddComponent<Host>();
        var doomed = _world.Create("doomed").AddComponent<Host>();
        paused.StartCoroutine(Ticker("paused"));
        paused.Invoke(() => _events.Add("paused-invoke"), 0.2f);
        doomed.StartCoroutine(Ticker("doomed"));
        doomed.Invoke(() => _events.Add("doomed-invoke"), 0.2f);

        paused.GameObject.SetActive(false);
        _world.Scene.Destroy(doomed.GameObject);
        _world.Step(0.1f, 5);
        // Activating the object again does not bring back what deactivation stopped, so five more
        // steps add no event.
        paused.GameObject.SetActive(true);
        _world.Step(0.1f, 5);

        // Destruction happens at the end of the frame, so the doomed routine gets that one last step.
        Assert.Equal(["paused0", "doomed0", "doomed1"], _events);
        Assert.Equal(0, _world.Scene.Scheduler.RoutineCount);
    }

    [Fact]
    public void Cancel_invoke_and_stop_coroutine_end_only_what_they_name()
    {
        var host = _world.Create("h").AddComponent<Host>();
        // The delegates are kept in variables because CancelInvoke has to be given the same one as
        // Invoke; a second lambda with the same body would be a different delegate.
        Action a = () => _events.Add("a");
        Action b = () => _events.Add("b");
        host.Invoke(a, 0.1f);
        host.Invoke(b, 0.1f);
        var first = host.StartCoroutine(Ticker("x"));
        host.StartCoroutine(Ticker("y"));

        host.CancelInvoke(a);
        host.StopCoroutine(first);
        _world.Step(0.1f, 2);

        // x0 and y0 come from the start calls. In the first step y1 precedes b, so routines
        // advance before delayed calls that fall due in the same step.
        Assert.Equal(["x0", "y0", "y1", "b", "y2"], _events);
        Assert.True(first.IsFinished);
    }

    [Fact]
    public void Waiting_for_seconds_follows_scaled_time_and_realtime_waits_do_not()
    {
        var host = _world.Create("h").AddComponent<Host>();
        // Scene time is frozen while the twelve steps still amount to 1.2 s of real time, so only
        // the 0.5 s realtime wait can end.
        _world.Scene.Time.TimeScale = 0f;
        host.StartCoroutine(Waits());
        _world.Step(0.1f, 12);

        Assert.Equal(["realtime"], _events);

        IEnumerator Waits()
        {
            host.StartCoroutine(Realtime());
            yield return new WaitForSeconds(0.5f);
            _events.Add("scaled");
        }

        IEnumerator Realtime()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            _events.Add("realtime");
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_ends_quietly_and_runs_nothing_more()
    {
        var hider = _world.Create("hider").AddComponent<Host>();
        var stopper = _world.Create("stopper").AddComponent<Host>();
        hider.StartCoroutine(HideAfterAFrame(hider));
        stopper.StartCoroutine(StopThenNest(stopper));
        _world.Step(0.1f, 3);

        Assert.Equal(["hidden", "stopped"], _events);
        Assert.Empty(_world.LogLines.Lines);
        Assert.Equal(0, _world.Scene.Scheduler.RoutineCount);

        IEnumerator HideAfterAFrame(Host host)
        {
            yield return null;
            host.GameObject.SetActive(false);
            _events.Add("hidden");
        }

        IEnumerator StopThenNest(Host host)
        {
            yield return null;
            // Stopping does not interrupt the code already running: it goes on to the next yield,
            // so "stopped" is recorded, but the yielded Ticker is never started and "nested0" is
            // absent.
            host.StopAllCoroutines();
            _events.Add("stopped");
            yield return Ticker("nested");
        }
    }

    [Fact]
    public void Running_routines_that_wait_on_kept_waits_allocates_nothing()
    {
        var host = _world.Create("h").AddComponent<Host>();
        // The wait objects are created once and yielded repeatedly by both routines, so neither
        // the loop nor the test adds allocations of its own.
        var shortWait = new WaitForSeconds(0.05f);
        var realWait = new WaitForSecondsRealtime(0.03f);
        int steps = 0;
        host.StartCoroutine(Volley());
        host.StartCoroutine(Volley());
        // Ten warm-up steps let one-time allocations happen before the baseline is taken.
        _world.Step(1f / 60f, 10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(1f / 60f, 120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: routines that never resumed would allocate nothing too.
        Assert.True(steps > 20);

        IEnumerator Volley()
        {
            while (true)
            {
                steps++;
                yield return shortWait;
                yield return null;
                yield return realWait;
            }
        }
    }

    /// <summary>
    /// Has no end of its own, so it runs until stopped; the number in each event is how many times
    /// it has resumed.
    /// </summary>
    private IEnumerator Ticker(string name)
    {
        for (int i = 0; ; i++)
        {
            _events.Add($"{name}{i}");
            yield return null;
        }
    }
}
