using Engine.Timing;

namespace Game.Utilities;

/// <summary>
/// Actions due at a later engine time, run by <see cref="Tick"/>. Whoever owns one ticks it every
/// frame; disposing or resetting drops the pending actions without running them.
/// </summary>
public sealed class TimerDelayer(EngineTime time) : IDisposable
{
    private readonly List<DelayedItem> _items = [];

    public void DelayAction(float delay, Action? action) => _items.Add(new DelayedItem(time.Time + delay, action));

    public void DelayAction<T1>(float delay, Action<T1> action, T1 value1) => DelayAction(delay, () => action(value1));

    public void DelayAction<T1, T2>(float delay, Action<T1, T2> action, T1 value1, T2 value2) =>
        DelayAction(delay, () => action(value1, value2));

    public void DelayAction<T1, T2, T3>(float delay, Action<T1, T2, T3> action, T1 value1, T2 value2, T3 value3) =>
        DelayAction(delay, () => action(value1, value2, value3));

    /// <summary>Runs, in order, every action due strictly before now, removing it first; true while actions remain.</summary>
    public bool Tick()
    {
        float now = time.Time;
        for (int i = 0; i < _items.Count;)
        {
            var item = _items[i];
            if (item.ActionTime < now)
            {
                _items.RemoveAt(i);
                item.Action?.Invoke();
            }
            else
            {
                i++;
            }
        }

        return _items.Count > 0;
    }

    public void Reset() => _items.Clear();

    public void Dispose() => _items.Clear();

    private readonly record struct DelayedItem(float ActionTime, Action? Action);
}
