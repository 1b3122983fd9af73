/*
 * Calls the handlers in slot order, between BeginWalk and EndWalk.
 */
namespace Game.Core;

/// <summary>Ordered handler list of handlers taking no argument.</summary>
public sealed class OneListener : BaseOneListener<Action>
{
    public void Invoke()
    {
        if (_list.Count == 0) return;

        int length = _list.BeginWalk();
        try
        {
            // The length taken at the start leaves handlers appended during the walk for the next
            // call.
            for (int i = 0; i < length && i < _list.Length; i++)
            {
                _list[i]?.Invoke();
            }
        }
        finally
        {
            _list.EndWalk();
        }
    }
}
