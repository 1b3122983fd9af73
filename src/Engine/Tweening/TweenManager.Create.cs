using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

public sealed partial class TweenManager
{
    private static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector2, Vector2, float, Vector2> LerpVector2 = static (a, b, t) => Vector2.Lerp(a, b, t);
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = static (a, b, t) => Vector3.Lerp(a, b, t);
    private static readonly Func<Color, Color, float, Color> LerpColor = static (a, b, t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    private static readonly Func<Quaternion, Quaternion, float, Quaternion> SlerpRotation = static (a, b, t) => Quaternion.Slerp(a, b, t);

    /// <summary>
    /// Tweens any float from its value at start (read through <paramref name="getter"/>) to
    /// <paramref name="end"/> over <paramref name="duration"/> seconds, writing through
    /// <paramref name="setter"/>. Interpolation is unclamped, so overshooting eases overshoot the value.
    /// Shortcuts for other types build on these overloads, for example an anchored position:
    /// <code>
    /// public static ValueTween&lt;Vector2&gt; TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
    ///     rect.Scene.Tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration).SetTarget(rect);
    /// </code>
    /// Give such shortcuts their component as target, so kills by target find them and the tween dies with it.
    /// </summary>
    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        To(getter, setter, end, duration, LerpFloat);

    /// <summary>As the float overload, for a two-component vector.</summary>
    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(getter, setter, end, duration, LerpVector2);

    /// <summary>As the float overload, for a three-component vector.</summary>
    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        To(getter, setter, end, duration, LerpVector3);

    /// <summary>Tweens a colour channel by channel, alpha included.</summary>
    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(getter, setter, end, duration, LerpColor);

    /// <summary>Tweens a rotation along the shortest arc.</summary>
    public ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        To(getter, setter, end, duration, SlerpRotation);

    /// <summary>Tweens a value of any other type with <paramref name="lerp"/>(start, end,
    /// eased progress); pass a static lambda or a cached delegate so creating the tween stays cheap.</summary>
    public ValueTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) =>
        Add(new ValueTween<T>(this, getter, setter, end, duration, lerp));

    /// <summary>An empty sequence, to be filled with Append / Join / Insert before it starts next frame.</summary>
    public Sequence Sequence() => Add(new Sequence(this));
}
