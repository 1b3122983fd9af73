/*
 * Fixes the rules of MulticastList, which behaves like a C# event: duplicates are kept, and a
 * dispatch works on the handlers present when it began. The handlers write a name and their
 * argument into _calls, so one list shows both the order and the values.
 */
using Game.Core;

namespace Game.Tests.Core;

public sealed class MulticastListTests
{
    private readonly List<string> _calls = [];
    private readonly MulticastList<int> _list = new();

    private void A(int value) => _calls.Add("A" + value);

    private void B(int value) => _calls.Add("B" + value);

    [Fact]
    public void A_handler_added_twice_is_called_twice_and_removing_takes_out_the_latest_registration()
    {
        _list.Add(A);
        _list.Add(B);
        _list.Add(A);
        _list.Invoke(1);

        // The registrations A, B, A become A, B, which is why the second round gives A2 before B2.
        _list.Remove(A);
        _list.Invoke(2);

        Assert.Equal(["A1", "B1", "A1", "A2", "B2"], _calls);
    }

    [Fact]
    public void A_dispatch_calls_the_handlers_registered_when_it_began()
    {
        // In round 1 B still runs and the new A does not. Round 2 starts with this handler and one
        // A, and the A it adds has to wait again.
        _list.Add(_ =>
        {
            _list.Remove(B);
            _list.Add(A);
        });
        _list.Add(B);

        _list.Invoke(1);
        _calls.Add("|");
        _list.Invoke(2);

        Assert.Equal(["B1", "|", "A2"], _calls);
    }

    [Fact]
    public void Removing_an_absent_handler_or_raising_with_none_does_nothing()
    {
        _list.Remove(A);
        _list.Invoke(1);

        Assert.Empty(_calls);
        Assert.Equal(0, _list.Count);
    }

    [Fact]
    public void A_nested_dispatch_gets_its_own_snapshot()
    {
        int depth = 0;
        _list.Add(value =>
        {
            _calls.Add("outer" + value);
            // The depth counter stops the recursion after one level. The inner round finishes with
            // B2 before the outer one reaches B1.
            if (depth++ == 0) _list.Invoke(value + 1);
        });
        _list.Add(B);

        _list.Invoke(1);

        Assert.Equal(["outer1", "outer2", "B2", "B1"], _calls);
    }
}
