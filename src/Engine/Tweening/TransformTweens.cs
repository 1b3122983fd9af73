using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Tweening;

/// <summary>Tween shortcuts for transforms. Each targets the transform, so kills by target find it and
/// the tween dies with the object.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        transform.Scene.Tweens.To(() => transform.Position, value => transform.Position = value, end, duration).SetTarget(transform);

    /// <summary>Moves only the world height, leaving X and Z free for anything else that moves the object.</summary>
    public static ValueTween<float> TweenPositionY(this Transform transform, float end, float duration) =>
        transform.Scene.Tweens.To(() => transform.Position.Y, value =>
        {
            var position = transform.Position;
            position.Y = value;
            transform.Position = position;
        }, end, duration).SetTarget(transform);

    /// <summary>Moves the local position (in the parent's space) to <paramref name="end"/>.</summary>
    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        transform.Scene.Tweens.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).SetTarget(transform);

    /// <summary>Tweens the local scale.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 end, float duration) =>
        transform.Scene.Tweens.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).SetTarget(transform);

    /// <summary>Tweens the local scale to <paramref name="end"/> on every axis.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, float end, float duration) =>
        TweenScale(transform, new Vector3(end), duration);

    /// <summary>Turns the world rotation to <paramref name="end"/> along the shortest arc.</summary>
    public static ValueTween<Quaternion> TweenRotation(this Transform transform, Quaternion end, float duration) =>
        transform.Scene.Tweens.To(() => transform.Rotation, value => transform.Rotation = value, end, duration).SetTarget(transform);

    /// <summary>Turns the world rotation to the one of these Euler angles (degrees), along the shortest arc.</summary>
    public static ValueTween<Quaternion> TweenRotation(this Transform transform, Vector3 endEulerAngles, float duration) =>
        TweenRotation(transform, Rotation.Euler(endEulerAngles), duration);

    /// <summary>Turns the local rotation to <paramref name="end"/> along the shortest arc.</summary>
    public static ValueTween<Quaternion> TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        transform.Scene.Tweens.To(() => transform.LocalRotation, value => transform.LocalRotation = value, end, duration).SetTarget(transform);

    /// <summary>
    /// Adds a turn of <paramref name="degrees"/> (Euler angles) about the world axes over the tween, a
    /// little each step, so it adds to whatever else turns the object and whole turns (360) are kept.
    /// </summary>
    public static ValueTween<float> TweenRotateAroundWorld(this Transform transform, Vector3 degrees, float duration)
    {
        float applied = 0f;
        return transform.Scene.Tweens.To(static () => 0f, amount =>
        {
            var step = Rotation.Euler(degrees * amount) * Quaternion.Inverse(Rotation.Euler(degrees * applied));
            transform.Rotation = step * transform.Rotation;
            applied = amount;
        }, 1f, duration).SetTarget(transform);
    }

    /// <summary>Shakes the local position (see <see cref="ShakeTween"/>), so a parent may move while its child shakes.</summary>
    public static ShakeTween ShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var tweens = transform.Scene.Tweens;
        return tweens.Add(new ShakeTween(tweens, transform, duration, strength, vibrato, randomness, fadeOut));
    }

    /// <summary>As the other overload, with the same strength on every axis.</summary>
    public static ShakeTween ShakePosition(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        ShakePosition(transform, duration, new Vector3(strength), vibrato, randomness, fadeOut);
}
