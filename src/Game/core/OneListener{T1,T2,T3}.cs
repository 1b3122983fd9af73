namespace Game.Core;

/// <summary>Ordered handler list of handlers taking three arguments, passed through unchanged.</summary>
public sealed class OneListener<T1, T2, T3> : BaseOneListener<Action<T1, T2, T3>>
{
    public void Invoke(T1 value1, T2 value2, T3 value3)
    {
        if (_list.Count == 0) return;

        int length = _list.BeginWalk();
        try
        {
            for (int i = 0; i < length && i < _list.Length; i++)
            {
                _list[i]?.Invoke(value1, value2, value3);
            }
        }
        finally
        {
            _list.EndWalk();
        }
    }
}
