namespace Game.Core;

/// <summary>A plain multicast event of handlers taking no argument.</summary>
public sealed class MulticastList : BaseMulticastList<Action>
{
    public void Invoke()
    {
        if (Count == 0) return;
        var handlers = BeginDispatch(out int count);
        try
        {
            for (int i = 0; i < count; i++) handlers[i]();
        }
        finally
        {
            EndDispatch(handlers, count);
        }
    }
}
