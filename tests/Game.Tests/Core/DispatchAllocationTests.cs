/*
 * Measures that dispatching handlers and notifying observers allocate no managed memory, even
 * while registrations come and go. AllocatedBy runs the action once, then counts the bytes the
 * current thread allocates over 100 more runs. Delegates and observers are built beforehand, since
 * creating them inside the measured action would count.
 */
using Core;
using Engine.Tests.Support;
using Game.Core;

namespace Game.Tests.Core;

[Collection(AllocationMeasurements.Name)]
public class DispatchAllocationTests
{
    private sealed class Quiet : IObserver
    {
        public int Calls;

        public void OnObjectChanged(IObservable observable) => Calls++;
    }

    private int _calls;

    private void Count() => _calls++;

    private static long AllocatedBy(Action action)
    {
        // The first run may grow internal storage, so it stays outside the measurement.
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Dispatching_a_handler_list_allocates_nothing()
    {
        var listener = new OneListener();
        // Kept in a variable because converting Count to a delegate at each Add would itself
        // allocate.
        Action handler = Count;
        listener.Add(handler);
        listener.Add(() => _calls++);
        // Slots emptied during a dispatch are compacted in place.
        listener.Add(() => listener.Remove(handler));

        Assert.Equal(0, AllocatedBy(() =>
        {
            // The handler goes in behind the one that removes it and is taken out before its turn,
            // so each pass empties a slot.
            listener.Add(handler);
            listener.Invoke();
        }));
    }

    [Fact]
    public void Notifying_observers_allocates_nothing()
    {
        var model = new Observable();
        var first = new Quiet();
        model.AddObserver(first);
        model.AddObserver(new Quiet());

        Assert.Equal(0, AllocatedBy(() =>
        {
            model.RemoveObserver(first);
            model.AddObserver(first);
            model.SetChanged();
        }));
    }
}
