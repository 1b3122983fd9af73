using System.Collections;
using Engine.Scenes;

namespace Engine.Scheduling;

/// <summary>A running routine, as returned by <see cref="Behaviour.StartCoroutine"/>; yield it to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    /// <summary>The behaviour that started the routine; its deactivation or destruction stops it.</summary>
    public Behaviour Owner { get; }

    /// <summary>True once the routine ran to its end, threw, or was stopped.</summary>
    public bool IsFinished { get; internal set; }

    internal readonly Stack<IEnumerator> Stack = new();

    /// <summary>What the routine waits for: null (next frame), a wait instruction or another routine.</summary>
    internal object? Waiting;

    /// <summary>When a timed wait ends, in the clock the wait named.</summary>
    internal float WaitDue;
}
