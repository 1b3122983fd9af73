using System.Collections;
using Engine.Scenes;
using Engine.Timing;

namespace Engine.Scheduling;

/// <summary>
/// Runs routines and delayed calls for behaviours, once per frame after Update. Everything a behaviour
/// scheduled ends when its object is deactivated or destroyed.
/// </summary>
public sealed class Scheduler(EngineTime time)
{
    private readonly EngineTime _time = time;
    private readonly List<Coroutine> _routines = [];
    private readonly List<DelayedCall> _calls = [];
    private readonly List<Coroutine> _resumeBuffer = [];
    private readonly Stack<Coroutine> _freeUnheld = new();
    private int _unheldMade;

    private sealed class DelayedCall
    {
        public required Behaviour Owner;
        public required Action Action;
        public float DueTime;
        public float RepeatRate;
        public bool Cancelled;
    }

    /// <summary>Marks a routine waiting for <see cref="Coroutine.WaitDue"/> in scaled or unscaled time;
    /// PERF: the due time lives on the routine, so a timed wait allocates nothing of its own.</summary>
    private static readonly object ScaledWait = new(), UnscaledWait = new();

    /// <summary>Routines started and not yet cleared away (finished ones leave at the end of the scheduler's pass).</summary>
    public int RoutineCount => _routines.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            owner.Scene.Log.Warning($"Routine not started: {owner} is inactive");
            coroutine.IsFinished = true;
            return coroutine;
        }
        owner.RoutineCount++;
        _routines.Add(coroutine);
        Step(coroutine);
        return coroutine;
    }

    /// <summary>As <see cref="Start"/>, for a routine nobody waits on or stops alone; its bookkeeping is
    /// reused, so starting one allocates nothing once a few have ended.</summary>
    internal void StartUnheld(Behaviour owner, IEnumerator routine)
    {
        if (!owner.GameObject.ActiveInHierarchy)
        {
            owner.Scene.Log.Warning($"Routine not started: {owner} is inactive");
            return;
        }
        if (!_freeUnheld.TryPop(out var coroutine))
        {
            coroutine = new Coroutine();
            // Room for every one made, so taking them back when many end at once allocates nothing.
            _freeUnheld.EnsureCapacity(++_unheldMade);
        }
        coroutine.Begin(owner, routine);
        owner.RoutineCount++;
        _routines.Add(coroutine);
        Step(coroutine);
    }

    internal void Stop(Coroutine coroutine) => Finish(coroutine);

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner == owner) Finish(_routines[i]);
        for (int i = 0; i < _calls.Count; i++)
            if (_calls[i].Owner == owner) _calls[i].Cancelled = true;
    }

    internal void Invoke(Behaviour owner, Action action, float delay, float repeatRate)
    {
        if (!owner.GameObject.ActiveInHierarchy) return;
        owner.RoutineCount++;
        _calls.Add(new DelayedCall { Owner = owner, Action = action, DueTime = _time.Time + Math.Max(0f, delay), RepeatRate = repeatRate });
    }

    internal bool IsInvoking(Behaviour owner, Action action)
    {
        foreach (var call in _calls)
            if (!call.Cancelled && call.Owner == owner && call.Action == action) return true;
        return false;
    }

    internal void CancelInvoke(Behaviour owner, Action? action)
    {
        foreach (var call in _calls)
            if (call.Owner == owner && (action == null || call.Action == action)) call.Cancelled = true;
    }

    /// <summary>Resumes every routine whose wait is over, then fires due delayed calls.</summary>
    internal void Run()
    {
        _resumeBuffer.Clear();
        for (int i = 0; i < _routines.Count; i++)
            if (!_routines[i].IsFinished && IsReady(_routines[i])) _resumeBuffer.Add(_routines[i]);
        for (int i = 0; i < _resumeBuffer.Count; i++)
            if (!_resumeBuffer[i].IsFinished) Step(_resumeBuffer[i]);
        RemoveFinished();

        for (int i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Cancelled || _time.Time + 1e-6f < call.DueTime) continue;
            if (call.RepeatRate > 0f) call.DueTime += call.RepeatRate;
            else call.Cancelled = true;
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                call.Owner.Scene.Log.Exception(e, call.Owner.ToString());
            }
        }
        for (int i = _calls.Count - 1; i >= 0; i--)
        {
            if (!_calls[i].Cancelled) continue;
            _calls[i].Owner.RoutineCount--;
            _calls.RemoveAt(i);
        }
    }

    /// <summary>Drops finished routines in order; unheld ones go back for reuse.</summary>
    private void RemoveFinished()
    {
        int write = 0;
        for (int read = 0; read < _routines.Count; read++)
        {
            var routine = _routines[read];
            if (!routine.IsFinished)
            {
                _routines[write++] = routine;
                continue;
            }
            if (routine.Unheld) _freeUnheld.Push(routine);
        }
        _routines.RemoveRange(write, _routines.Count - write);
    }

    private bool IsReady(Coroutine routine) => routine.Waiting switch
    {
        null => true,
        _ when routine.Waiting == ScaledWait => _time.Time + 1e-6f >= routine.WaitDue,
        _ when routine.Waiting == UnscaledWait => _time.UnscaledTime + 1e-6f >= routine.WaitDue,
        Coroutine other => other.IsFinished,
        WaitUntil until => until.Condition(),
        _ => true,
    };

    private void Step(Coroutine routine)
    {
        try
        {
            while (routine.Stack.Count > 0)
            {
                var top = routine.Stack.Peek();
                bool more = top.MoveNext();
                // The step may have stopped its own routine (deactivated its object, say).
                if (routine.IsFinished) return;
                if (!more)
                {
                    routine.Stack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case IEnumerator nested:
                        routine.Stack.Push(nested);
                        continue;
                    case WaitForSeconds wait:
                        routine.Waiting = ScaledWait;
                        routine.WaitDue = _time.Time + wait.Seconds;
                        return;
                    case WaitForSecondsRealtime wait:
                        routine.Waiting = UnscaledWait;
                        routine.WaitDue = _time.UnscaledTime + wait.Seconds;
                        return;
                    default:
                        routine.Waiting = top.Current;
                        return;
                }
            }
        }
        catch (Exception e)
        {
            routine.Owner.Scene.Log.Exception(e, routine.Owner.ToString());
        }
        Finish(routine);
    }

    private static void Finish(Coroutine routine)
    {
        if (routine.IsFinished) return;
        routine.IsFinished = true;
        routine.Stack.Clear();
        routine.Owner.RoutineCount--;
    }
}
