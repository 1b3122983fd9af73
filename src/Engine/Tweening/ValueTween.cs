namespace Engine.Tweening;

/// <summary>
/// Moves a value from what its getter returns when the tween starts to <see cref="EndValue"/>, writing
/// it through the setter every step. Made by <see cref="TweenManager.To(Func{float}, Action{float}, float, float)"/>
/// and its overloads, and by the shortcuts built on them.
/// </summary>
public sealed class ValueTween<T> : Tweener
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly Func<T, T, float, T> _lerp;

    internal ValueTween(TweenManager manager, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
        : base(manager, duration)
    {
        _getter = getter;
        _setter = setter;
        _lerp = lerp;
        EndValue = end;
        StartValue = end;
    }

    /// <summary>The value read when the tween started (the end value until then).</summary>
    public T StartValue { get; private set; }

    /// <summary>The value written at the end of each loop.</summary>
    public T EndValue { get; }

    private protected override void Startup() => StartValue = _getter();

    private protected override void Apply(float eased, float progress) =>
        _setter(progress >= 1f ? EndValue : progress <= 0f ? StartValue : _lerp(StartValue, EndValue, eased));
}
