/*
 * Calls the handlers in slot order with the same four values, skipping slots that are empty.
 */
namespace Game.Core;

/// <summary>Ordered handler list of handlers taking four arguments, passed through unchanged.</summary>
public sealed class OneListener<T1, T2, T3, T4> : BaseOneListener<Action<T1, T2, T3, T4>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3, T4 value4)
    {
        if (_list.Count == 0) return;

        int length = _list.BeginWalk();
        try
        {
            for (int i = 0; i < length && i < _list.Length; i++)
            {
                _list[i]?.Invoke(value1, value2, value3, value4);
            }
        }
        finally
        {
            // Also ends the walk when a handler throws; the exception goes on to the caller and
            // later handlers are not called.
            _list.EndWalk();
        }
    }
}
