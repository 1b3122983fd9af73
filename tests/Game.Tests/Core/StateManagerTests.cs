/*
 * Checks the order in which StateManager disposes, enters and reports states, using state classes
 * that write their own names into a static list. The constructor empties that list, connects the
 * manager to a Context through an Injector and subscribes to CHANGE_STATE, so state calls and
 * change events land in one sequence. A test typically switches to a starting state, clears the
 * list and then compares what the next action adds to it. The _onInitialize hook lets a test run
 * code in the middle of a state's Initialize.
 */
using Game.Core;
using Game.Tests.Support;
using Injection;

namespace Game.Tests.Core;

public sealed class StateManagerTests : IDisposable
{
    /// <summary>
    /// Static because SwitchToState&lt;A&gt;() takes no instance, so the test has no chance to hand
    /// a state its own list. xUnit builds a new test object per test and runs the tests of one
    /// class one after another, so emptying the list in the constructor is enough to separate them.
    /// </summary>
    private static readonly List<string> Calls = [];
    private static Action<string>? _onInitialize;

    private readonly GameLogCapture _log = new();
    private readonly StateManager<TestState> _machine = new();
    private readonly Context _context = new();

    public StateManagerTests()
    {
        Calls.Clear();
        _onInitialize = null;
        var injector = new Injector(_context);
        _context.Install(injector);
        injector.Inject(_machine);
        _machine.CHANGE_STATE += s => Calls.Add("change " + s.GetType().Name);
    }

    public void Dispose()
    {
        _log.Dispose();
        _onInitialize = null;
    }

    public abstract class TestState : State
    {
        public override void Initialize()
        {
            Calls.Add(GetType().Name + ".Initialize");
            // Runs between the two entries, so anything the hook causes shows up nested between
            // "Initialize" and "Initialize ends".
            _onInitialize?.Invoke(GetType().Name);
            Calls.Add(GetType().Name + ".Initialize ends");
        }

        public override void Dispose() => Calls.Add(GetType().Name + ".Dispose");
    }

    public sealed class A : TestState;

    public sealed class B : TestState;

    public sealed class C : TestState;

    public sealed class NeedsService : TestState
    {
        [Inject] private Service _service = null!;

        public Service Service => _service;
    }

    public sealed class Service;

    [Fact]
    public void Switch_disposes_the_old_state_then_enters_and_reports_the_new_one()
    {
        _machine.SwitchToState<A>();
        Calls.Clear();

        _machine.SwitchToState<B>();

        Assert.Equal(["A.Dispose", "B.Initialize", "B.Initialize ends", "change B"], Calls);
        Assert.IsType<B>(_machine.Current);
        Assert.Equal(["Change state " + typeof(A).FullName, "Change state " + typeof(B).FullName], _log.Messages);
    }

    [Fact]
    public void Switch_inside_Initialize_completes_inside_and_both_switches_report_the_final_state()
    {
        _machine.SwitchToState<A>();
        Calls.Clear();
        _onInitialize = name =>
        {
            if (name == nameof(B)) _machine.SwitchToState<C>();
        };

        _machine.SwitchToState<B>();

        // B's Initialize is still running when the hook switches to C, so B is disposed before its
        // "Initialize ends" entry. The inner switch reports C; then the outer one resumes and also
        // reports C, because the event carries the state that is current at that moment and not
        // the one the outer call asked for.
        Assert.Equal(
            ["A.Dispose", "B.Initialize", "B.Dispose", "C.Initialize", "C.Initialize ends", "change C", "B.Initialize ends", "change C"],
            Calls);
        Assert.IsType<C>(_machine.Current);
        Assert.Equal(
            ["Change state " + typeof(A).FullName, "Change state " + typeof(B).FullName, "Change state " + typeof(C).FullName],
            _log.Messages);
    }

    [Fact]
    public void Switching_by_class_twice_enters_the_same_object_twice()
    {
        _machine.SwitchToState(typeof(A));
        // Entered through the Type overload here and through the generic one below; both must find
        // the same cached object.
        var first = _machine.Current;

        _machine.SwitchToState<A>();

        Assert.Same(first, _machine.Current);
        Assert.Equal(["A.Initialize", "A.Initialize ends", "change A", "A.Dispose", "A.Initialize", "A.Initialize ends", "change A"], Calls);
    }

    [Fact]
    public void Switching_injects_the_state_but_writing_Current_does_not()
    {
        var service = new Service();
        _context.Install(service);

        var written = new NeedsService();
        // Assigning Current skips the injector, so the field keeps its null. Only SwitchToState
        // fills [Inject] fields.
        _machine.Current = written;
        var switched = new NeedsService();
        _machine.SwitchToState(switched);

        Assert.Null(written.Service);
        Assert.Same(service, switched.Service);
    }

    [Fact]
    public void Missing_dependency_fails_the_switch_before_the_old_state_is_left()
    {
        _machine.SwitchToState<A>();
        Calls.Clear();

        // No Service is installed in the context, so injection throws. The empty call list shows
        // that injection comes before A.Dispose; in the reverse order the machine would be left
        // holding a disposed state.
        var error = Assert.Throws<KeyNotFoundException>(() => _machine.SwitchToState(new NeedsService()));

        Assert.Contains(typeof(Service).FullName!, error.Message);
        Assert.Empty(Calls);
        Assert.IsType<A>(_machine.Current);
    }

    [Fact]
    public void Writing_no_state_is_refused_and_keeps_the_current_one()
    {
        _machine.SwitchToState<A>();
        Calls.Clear();

        Assert.Throws<ArgumentNullException>(() => _machine.Current = null);

        Assert.Empty(Calls);
        Assert.IsType<A>(_machine.Current);
    }

    [Fact]
    public void Logging_off_switches_silently()
    {
        _machine.IsLogEnabled = false;

        _machine.SwitchToState<A>();

        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Dispose_leaves_the_state_without_a_change_event_and_forgets_cached_states()
    {
        _machine.SwitchToState<A>();
        var first = _machine.Current;
        Calls.Clear();

        _machine.Dispose();

        Assert.Equal(["A.Dispose"], Calls);
        Assert.Null(_machine.Current);

        // The machine still works after Dispose, but it has to create a new A because the cached
        // one was dropped.
        _machine.SwitchToState<A>();
        Assert.NotSame(first, _machine.Current);
        Assert.Contains("change A", Calls);
    }

    [Fact]
    public void Dispose_without_a_current_state_only_empties_the_cache()
    {
        _machine.Dispose();

        Assert.Empty(Calls);
        Assert.Null(_machine.Current);
    }
}
