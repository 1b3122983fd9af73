using System.Reflection;

namespace Game.Tests.Menu;

/// <summary>Raises an event from outside its class, as the store integration the purchase manager waits for would.</summary>
internal static class Events
{
    public static void Raise(object source, string name, params object[] args)
    {
        var field = source.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException($"{source.GetType().Name} has no event {name}");
        (field.GetValue(source) as Delegate)?.DynamicInvoke(args);
    }
}
