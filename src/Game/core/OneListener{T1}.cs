namespace Game.Core;

/// <summary>Ordered handler list of handlers taking one argument, passed through unchanged.</summary>
public sealed class OneListener<T1> : BaseOneListener<Action<T1>>
{
    public void Invoke(T1 value1)
    {
        if (_list.Count == 0) return;

        int length = _list.BeginWalk();
        try
        {
            for (int i = 0; i < length && i < _list.Length; i++)
            {
                _list[i]?.Invoke(value1);
            }
        }
        finally
        {
            _list.EndWalk();
        }
    }
}
