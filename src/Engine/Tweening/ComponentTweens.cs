using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>Tween shortcuts for components.</summary>
public static class ComponentTweens
{
    /// <summary>Fades <paramref name="target"/> to <paramref name="end"/>.</summary>
    public static ValueTween<float> TweenAlpha<T>(this T target, float end, float duration) where T : Component, IHasAlpha =>
        target.Scene.Tweens.To(() => target.Alpha, value => target.Alpha = value, end, duration).SetTarget(target);

    /// <summary>Kills the tweens whose target is <paramref name="component"/> (completing them first if asked). Returns how many.</summary>
    public static int KillTweens(this Component component, bool complete = false) =>
        component.Scene.Tweens.KillByTarget(component, complete);
}
