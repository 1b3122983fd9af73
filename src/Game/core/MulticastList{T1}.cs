namespace Game.Core;

/// <summary>A plain multicast event of handlers taking one argument.</summary>
public sealed class MulticastList<T1> : BaseMulticastList<Action<T1>>
{
    public void Invoke(T1 arg)
    {
        if (Count == 0) return;
        var handlers = BeginDispatch(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i](arg);
        }
        finally
        {
            EndDispatch(handlers, count);
        }
    }
}
