/*
 * Checks how Injector fills marked private fields from a Context, and what happens when a class is
 * missing. The tests share a context and injector made in the constructor; each registers what it
 * needs, injects a target and reads the private fields back through properties. The last test goes
 * further and builds a child context for one unit, whose state machine must hand its states both
 * the unit and the root's objects.
 */
using Game.Core;
using Injection;

namespace Game.Tests.Injection;

public class InjectorTests
{
    private sealed class Config;

    private sealed class Clock;

    private class Service;

    private sealed class DerivedService : Service;

    private abstract class BaseConsumer
    {
        /// <summary>
        /// Private to the base class, so it is filled only if the injector looks at each level of
        /// the hierarchy.
        /// </summary>
        [Inject] private Clock _clock = null!;

        public Clock Clock => _clock;
    }

    private sealed class Consumer : BaseConsumer
    {
        [Inject] private Config _config = null!;
        /// <summary>
        /// Marked but public: it must stay null even though a Config is registered.
        /// </summary>
        [Inject] public Config? PublicConfig = null;
        private Config? _unmarked = null;

        public Config Config => _config;

        public Config? Unmarked => _unmarked;
    }

    private sealed class PartlyResolvable
    {
        /// <summary>
        /// The order of these three fields matters: one that resolves, one that does not, then
        /// another that would resolve.
        /// </summary>
        [Inject] private Config _first = null!;
        [Inject] private Service _missing = null!;
        [Inject] private Clock _after = null!;

        public Config First => _first;

        public Service Missing => _missing;

        public Clock After => _after;
    }

    private sealed class Plain
    {
        public int Value = 3;
    }

    private readonly Context _context = new();
    private readonly Injector _injector;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so registrations do not carry over
    /// from one test to another.
    /// </summary>
    public InjectorTests()
    {
        _injector = new Injector(_context);
        _context.Install(_injector);
    }

    [Fact]
    public void Fills_marked_fields_of_the_class_and_its_bases_but_not_public_or_unmarked_ones()
    {
        var config = new Config();
        var clock = new Clock();
        _context.Install(config, clock);
        var consumer = new Consumer();

        _injector.Inject(consumer);

        Assert.Same(config, consumer.Config);
        Assert.Same(clock, consumer.Clock);
        Assert.Null(consumer.PublicConfig);
        Assert.Null(consumer.Unmarked);
    }

    [Fact]
    public void Missing_class_fails_at_the_first_unresolvable_field_leaving_earlier_ones_filled()
    {
        _context.Install(new Config(), new Clock());
        var target = new PartlyResolvable();

        var error = Assert.Throws<KeyNotFoundException>(() => _injector.Inject(target));

        Assert.Contains(typeof(Service).FullName!, error.Message);
        Assert.NotNull(target.First);
        // A Clock is registered, so null here shows that injection stopped at the missing Service
        // instead of skipping it. Nothing is rolled back: the first field keeps its value.
        Assert.Null(target.After);
    }

    [Fact]
    public void A_field_is_not_filled_from_a_subclass_registration()
    {
        // Config and Clock are present so that Service is the only field that can fail;
        // DerivedService must not stand in for it.
        _context.Install(new Config(), new Clock(), new DerivedService());

        Assert.Throws<KeyNotFoundException>(() => _injector.Inject(new PartlyResolvable()));
    }

    [Fact]
    public void Object_without_marked_fields_is_left_alone()
    {
        var plain = new Plain();

        _injector.Inject(plain);

        Assert.Equal(3, plain.Value);
    }

    [Fact]
    public void Cached_field_list_serves_later_objects_with_the_values_registered_then()
    {
        var first = new Config();
        _context.Install(first, new Clock());
        var a = new Consumer();
        _injector.Inject(a);

        var second = new Config();
        // Replaces the first Config after the Consumer class has been injected once. Only the
        // fields may be remembered between calls, not their values; the first consumer keeps its
        // old Config because it is not injected again.
        _context.Install(second);
        var b = new Consumer();
        _injector.Inject(b);

        Assert.Same(first, a.Config);
        Assert.Same(second, b.Config);
    }

    private sealed class UnitController
    {
        public StateManager<UnitState> Machine { get; } = new();

        public UnitController(Context root)
        {
            // A unit's own scope: its states get the unit besides everything the root held.
            var context = new Context(root);
            // The injector copied from the root belongs to the root's context and would not find
            // the unit. Installing this one replaces it in the child only, which the last
            // assertion of the test confirms for the root.
            var injector = new Injector(context);
            context.Install(this, injector);
            Machine.IsLogEnabled = false;
            // The machine is constructed without arguments, so this injection is its link to the
            // unit's scope, from which its states are filled later.
            injector.Inject(Machine);
        }
    }

    private sealed class UnitState : State
    {
        [Inject] private UnitController _unit = null!;
        [Inject] private Config _config = null!;

        public UnitController Unit => _unit;

        public Config Config => _config;

        public override void Initialize() { }

        public override void Dispose() { }
    }

    [Fact]
    public void Unit_scope_gives_its_states_the_unit_and_the_root_services()
    {
        var config = new Config();
        _context.Install(config);
        var unit = new UnitController(_context);

        unit.Machine.SwitchToState<UnitState>();

        var state = Assert.IsType<UnitState>(unit.Machine.Current);
        Assert.Same(unit, state.Unit);
        Assert.Same(config, state.Config);
        // The unit was registered in the child context, and must not leak into the root where
        // other units would find it.
        Assert.Throws<KeyNotFoundException>(() => _context.Get<UnitController>());
        Assert.Same(_injector, _context.Get<Injector>());
    }
}
