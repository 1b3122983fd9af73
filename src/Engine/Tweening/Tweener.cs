namespace Engine.Tweening;

/// <summary>A tween of values over one duration, shaped by an ease (quadratic ease-out unless set).</summary>
public abstract class Tweener : Tween
{
    private readonly float _duration;

    private protected Tweener(TweenManager manager, float duration) : base(manager)
    {
        _duration = Math.Max(0f, duration);
    }

    private protected override double LoopDuration => _duration;

    /// <summary>How progress is shaped over each loop; set with <see cref="TweenSettings.SetEase{T}(T, Ease)"/>.</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>How far <see cref="Ease.OutBack"/> overshoots.</summary>
    public float Overshoot { get; internal set; } = Easing.DefaultOvershoot;

    private protected sealed override void Seek(double local, bool silent)
    {
        float progress = _duration > 0f ? (float)Math.Clamp(local / _duration, 0d, 1d) : 1f;
        Apply(Easing.Evaluate(Ease, progress, Overshoot), progress);
    }

    /// <summary>Shows the value at <paramref name="progress"/> (time, 0 to 1) whose eased value is <paramref name="eased"/>.
    /// At progress 0 and 1 exactly the start and end values are shown, free of rounding.</summary>
    private protected abstract void Apply(float eased, float progress);
}
