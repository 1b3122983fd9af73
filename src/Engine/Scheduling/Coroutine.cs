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

    /// <summary>Bookkeeping for routines started without a handle; the scheduler reuses it once it ends.</summary>
    internal Coroutine() => Unheld = true;

    /// <summary>The behaviour that started the routine; its deactivation or destruction stops it.</summary>
    public Behaviour Owner { get; private set; } = null!;

    /// <summary>Nobody holds this routine, so the scheduler may reuse it when it ends.</summary>
    internal bool Unheld { get; }

    /// <summary>True once the routine ran to its end, threw, or was stopped.</summary>
    public bool IsFinished { get; internal set; }

    internal readonly Stack<IEnumerator> Stack = new();

    /// <summary>What the routine waits for: null (next frame), a wait instruction or another routine.</summary>
    internal object? Waiting;

    /// <summary>When a timed wait ends, in the clock the wait named.</summary>
    internal float WaitDue;

    /// <summary>Readies reused bookkeeping for a new routine.</summary>
    internal void Begin(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        IsFinished = false;
        Waiting = null;
        WaitDue = 0f;
        Stack.Clear();
        Stack.Push(routine);
    }
}
