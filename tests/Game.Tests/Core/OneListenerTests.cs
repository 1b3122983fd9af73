/*
 * Checks OneListener, a handler list in which a handler is registered at most once and runs in
 * order of registration, with a repeated add moving it to the end. Removal empties a slot instead
 * of shifting the rest, and a later dispatch closes the gap, which lets handlers add, remove or
 * clear while the list is being walked. The Handler method builds callbacks that log a name into
 * _calls and may then change the list. ToList shows the slots, empty ones as null, while Count
 * covers only the live handlers.
 */
using Game.Core;

namespace Game.Tests.Core;

public class OneListenerTests
{
    private readonly List<string> _calls = [];
    private readonly OneListener _listener = new();

    /// <summary>
    /// Each call returns a new delegate with its own captured name and action, so two calls with
    /// the same name give two different handlers. Keep the result in a variable to add it again or
    /// remove it.
    /// </summary>
    private Action Handler(string name, Action? then = null) => () =>
    {
        _calls.Add(name);
        then?.Invoke();
    };

    [Fact]
    public void Add_twice_keeps_one_registration()
    {
        var a = Handler("A");

        _listener.Add(a);
        _listener.Add(a);
        _listener.Invoke();

        Assert.Equal(1, _listener.Count);
        Assert.Equal(["A"], _calls);
    }

    [Fact]
    public void Re_adding_moves_a_handler_behind_the_others()
    {
        var a = Handler("A");
        _listener.Add(a);
        _listener.Add(Handler("B"));
        _listener.Add(Handler("C"));

        _listener.Add(a);
        _listener.Invoke();

        Assert.Equal(["B", "C", "A"], _calls);
        Assert.Equal(3, _listener.Count);
    }

    [Fact]
    public void Re_adding_the_only_handler_changes_nothing()
    {
        var a = Handler("A");
        _listener.Add(a);

        _listener.Add(a);

        // The handler is already last, so it stays in its slot. Removing and adding it would have
        // left an empty slot in front.
        Assert.Equal([a], _listener.ToList());
    }

    [Fact]
    public void Same_method_on_the_same_object_is_the_same_handler()
    {
        var counter = new Counter();
        // Each use of counter.Hit makes a new delegate object. Delegates are equal by target and
        // method, so the second add finds the first, while the method of another Counter is a
        // different handler.
        _listener.Add(counter.Hit);
        _listener.Add(counter.Hit);
        _listener.Add(new Counter().Hit);

        _listener.Invoke();

        Assert.Equal(2, _listener.Count);
        Assert.Equal(1, counter.Hits);
        Assert.True(_listener.Contains(counter.Hit));
        _listener.Remove(counter.Hit);
        Assert.False(_listener.Contains(counter.Hit));
    }

    [Fact]
    public void Remove_leaves_an_empty_slot_until_the_next_dispatch()
    {
        var a = Handler("A");
        var b = Handler("B");
        _listener.Add(a);
        _listener.Add(b);

        _listener.Remove(a);
        // ToList still shows the gap, but Count already leaves it out.
        Assert.Equal([null, b], _listener.ToList());
        Assert.Equal(1, _listener.Count);

        _listener.Invoke();
        Assert.Equal([b], _listener.ToList());
    }

    [Fact]
    public void Handler_removing_itself_is_called_once_and_never_again()
    {
        Action? a = null;
        // The lambda captures the variable, not its value, so it sees the finished handler by the
        // time a dispatch runs it.
        a = Handler("A", () => _listener.Remove(a!));
        _listener.Add(a);
        _listener.Add(Handler("B"));

        _listener.Invoke();
        _listener.Invoke();

        Assert.Equal(["A", "B", "B"], _calls);
    }

    [Fact]
    public void Handler_added_during_dispatch_is_first_called_on_the_next()
    {
        var late = Handler("Late");
        var added = false;
        _listener.Add(Handler("A", () =>
        {
            if (added) return;
            added = true;
            _listener.Add(late);
        }));

        _listener.Invoke();
        // A dispatch ends at the slots it began with, so Late, appended during the first, waits
        // for the second.
        Assert.Equal(["A"], _calls);

        _listener.Invoke();
        Assert.Equal(["A", "A", "Late"], _calls);
    }

    [Fact]
    public void Handler_removed_before_its_turn_is_not_called()
    {
        var c = Handler("C");
        // C's slot is emptied while the dispatch is still two places before it, and the dispatch
        // then skips it.
        _listener.Add(Handler("A", () => _listener.Remove(c)));
        _listener.Add(Handler("B"));
        _listener.Add(c);

        _listener.Invoke();

        Assert.Equal(["A", "B"], _calls);
    }

    [Fact]
    public void Handler_removed_and_re_added_during_dispatch_runs_at_most_once_and_then_last()
    {
        var c = Handler("C");
        // The slots A, C, B become A, empty, B, C. The dispatch still ends at the third slot, so C
        // misses this turn and comes last from then on.
        var a = Handler("A", () =>
        {
            _listener.Remove(c);
            _listener.Add(c);
        });
        _listener.Add(a);
        _listener.Add(c);
        _listener.Add(Handler("B"));

        _listener.Invoke();
        Assert.Equal(["A", "B"], _calls);

        _calls.Clear();
        // With A gone nothing moves C any more, so its new place behind B becomes visible.
        _listener.Remove(a);
        _listener.Invoke();
        Assert.Equal(["B", "C"], _calls);
    }

    [Fact]
    public void Handler_re_adding_a_later_one_defers_it_to_the_next_dispatch()
    {
        var c = Handler("C");
        var once = false;
        _listener.Add(Handler("A", () =>
        {
            if (once) return;
            once = true;
            // Adding a handler that is still waiting has the same effect as removing and adding
            // it: C leaves its slot for one behind B, beyond the end of the running dispatch.
            _listener.Add(c);
        }));
        _listener.Add(c);
        _listener.Add(Handler("B"));

        _listener.Invoke();
        _listener.Invoke();

        Assert.Equal(["A", "B", "A", "B", "C"], _calls);
    }

    [Fact]
    public void RemoveAll_during_dispatch_stops_it_and_skips_handlers_added_after()
    {
        // Three replacements for three cleared handlers, so the position after B is filled again,
        // by L3. The dispatch must therefore stop because of RemoveAll and not because the list
        // has become too short.
        var late = new[] { Handler("L1"), Handler("L2"), Handler("L3") };
        _listener.Add(Handler("A"));
        _listener.Add(Handler("B", () =>
        {
            _listener.RemoveAll();
            foreach (var h in late) _listener.Add(h);
        }));
        _listener.Add(Handler("C"));

        _listener.Invoke();
        Assert.Equal(["A", "B"], _calls);

        _calls.Clear();
        _listener.Invoke();
        Assert.Equal(["L1", "L2", "L3"], _calls);
        Assert.Equal(late, _listener.ToList());
    }

    [Fact]
    public void Handlers_coming_and_going_over_many_dispatches_are_called_in_the_order_of_a_plain_list()
    {
        // A crowd's states: between dispatches some leave and some come back behind the others.
        var random = new Random(5);
        var names = Enumerable.Range(0, 300).Select(i => $"h{i}").ToArray();
        var handlers = names.Select(name => Handler(name)).ToArray();
        var expected = new List<string>();
        // Each round makes 60 random changes, about one in three a removal, then dispatches once.
        // The plain list mirrors the rules: taking the name out first and appending it on an add
        // is the move to the end, and taking out an absent name does nothing. The fixed seed makes
        // a failure repeatable.
        for (int round = 0; round < 40; round++)
        {
            for (int i = 0; i < 60; i++)
            {
                int k = random.Next(handlers.Length);
                expected.Remove(names[k]);
                if (random.Next(3) == 0)
                {
                    _listener.Remove(handlers[k]);
                }
                else
                {
                    _listener.Add(handlers[k]);
                    expected.Add(names[k]);
                }
            }
            _calls.Clear();

            _listener.Invoke();

            Assert.Equal(expected, _calls);
            Assert.Equal(expected.Count, _listener.Count);
            // Contains is compared for all 300 handlers, so a wrong lookup left by a move or a
            // closed gap shows up even where the call order is right.
            for (int k = 0; k < handlers.Length; k++) Assert.Equal(expected.Contains(names[k]), _listener.Contains(handlers[k]));
        }
    }

    [Fact]
    public void Nested_dispatch_calls_every_handler_once_per_dispatch()
    {
        var nested = false;
        Action? a = null;
        a = Handler("A", () =>
        {
            if (nested) return;
            nested = true;
            _listener.Remove(a!);
            // The nested dispatch meets an empty first slot but must not close the gap yet. If B
            // and C moved up by one, the outer dispatch would continue at the second slot with C
            // and skip B.
            _listener.Invoke();
        });
        _listener.Add(a);
        _listener.Add(Handler("B"));
        _listener.Add(Handler("C"));

        _listener.Invoke();

        Assert.Equal(["A", "B", "C", "B", "C"], _calls);
        // Once the outer dispatch is over the gap is closed, and only B and C have slots.
        Assert.Equal(2, _listener.ToList().Count);
    }

    [Fact]
    public void A_throwing_handler_leaves_the_list_working()
    {
        var b = Handler("B");
        _listener.Add(() => throw new InvalidOperationException("boom"));
        _listener.Add(b);

        // The exception reaches the caller and ends the dispatch, so B is not called here.
        Assert.Throws<InvalidOperationException>(_listener.Invoke);

        _listener.RemoveAll();
        _listener.Add(b);
        _listener.Invoke();
        // One slot and one logged call show that the interrupted dispatch left nothing behind that
        // disturbs later ones.
        Assert.Equal([b], _listener.ToList());
        Assert.Equal(["B"], _calls);
    }

    [Fact]
    public void Invoke_passes_the_arguments_through()
    {
        var seen = new List<object>();
        var listener = new OneListener<int, string, float, object?>();
        // The null argument is turned into a text only so that it can be stored in a list of
        // non-null objects.
        listener.Add((a, b, c, d) => seen.AddRange([a, b, c, d ?? "none"]));

        listener.Invoke(7, "x", 1.5f, null);

        Assert.Equal([7, "x", 1.5f, "none"], seen);
    }

    [Fact]
    public void Invoke_with_no_handlers_does_nothing()
    {
        var listener = new OneListener<string>();

        listener.Invoke("ignored");

        Assert.Equal(0, listener.Count);
    }

    private sealed class Counter
    {
        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }
}
