using System.Collections;
using Engine.Scheduling;

namespace Engine.Scenes;

/// <summary>
/// A component with a life cycle. The scene calls, in this order: <see cref="Awake"/> when its object is
/// first active in the hierarchy; <see cref="OnEnable"/> each time it becomes enabled and active;
/// <see cref="Start"/> once, before its first update; then <see cref="FixedUpdate"/>,
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame while enabled; <see cref="OnDisable"/>
/// when it stops being enabled and active; <see cref="OnDestroy"/> once when destroyed, if it was awake.
/// Only the per-frame methods a class overrides cost anything per frame.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    internal bool IsAwake;
    internal bool IsStarted;
    internal bool IsInEnabledState;
    internal bool IsPendingStart;
    internal bool IsDestroyedCalled;
    internal int RoutineCount;
    internal readonly int[] ListSlots = [-1, -1, -1];

    /// <summary>Whether the behaviour wants to run. Changing it calls OnEnable / OnDisable when its object is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (IsAlive) Scene.RefreshEnabledState(this);
        }
    }

    /// <summary>True while OnEnable has run without a matching OnDisable.</summary>
    public bool IsActiveAndEnabled => IsInEnabledState;

    /// <summary>Once, when the object is first active in the hierarchy (after its tree is built), before OnEnable.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Each time the behaviour becomes enabled on an active object. Subscribe here; unsubscribe in <see
    /// cref="OnDisable"/>.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before its first Update (in the next start pass), if it is still enabled then.</summary>
    protected internal virtual void Start() { }

    /// <summary>Every frame while enabled, after pointer events; a class that does not override it costs nothing per frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Every frame while enabled, after tweens and effects, before rendering.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Every fixed step (50 per second of scaled time) while enabled, before the frame's Start and Update.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Each time the behaviour stops being enabled on an active object, destruction included.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Once, when the behaviour or its object is destroyed, after OnDisable; only if Awake ran.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Engine components register themselves with scene registries here, so subclasses cannot forget.</summary>
    private protected virtual void OnEnableCore() { }

    private protected virtual void OnDisableCore() { }

    internal void EnterEnabled()
    {
        OnEnableCore();
        OnEnable();
    }

    internal void LeaveEnabled()
    {
        OnDisable();
        OnDisableCore();
    }

    /// <summary>
    /// Runs a routine: its first step runs now, later steps as its yields allow (null: next frame,
    /// <see cref="WaitForSeconds"/>, another routine). It stops when the object is deactivated or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Scene.Scheduler.Start(this, routine);

    /// <summary>Starts a routine that nobody waits on or stops alone (it still ends with this behaviour);
    /// the scheduler reuses its bookkeeping, so a reusable <paramref name="routine"/> starts without garbage.</summary>
    public void StartUnheldCoroutine(IEnumerator routine) => Scene.Scheduler.StartUnheld(this, routine);

    /// <summary>Ends <paramref name="routine"/> where it waits; null or a finished routine is ignored.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null) Scene.Scheduler.Stop(routine);
    }

    /// <summary>Ends every routine and delayed call of this behaviour.</summary>
    public void StopAllCoroutines() => Scene.Scheduler.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of scaled time, unless cancelled or the object is deactivated first.</summary>
    public void Invoke(Action action, float delay) => Scene.Scheduler.Invoke(this, action, delay, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float repeatRate) => Scene.Scheduler.Invoke(this, action, delay, Math.Max(repeatRate, 0.0001f));

    /// <summary>True while a delayed call of this behaviour to <paramref name="action"/> is pending.</summary>
    public bool IsInvoking(Action action) => Scene.Scheduler.IsInvoking(this, action);

    /// <summary>Cancels every pending delayed call of this behaviour to <paramref name="action"/>.</summary>
    public void CancelInvoke(Action action) => Scene.Scheduler.CancelInvoke(this, action);

    /// <summary>Cancels every pending delayed call of this behaviour.</summary>
    public void CancelInvoke() => Scene.Scheduler.CancelInvoke(this, null);
}
