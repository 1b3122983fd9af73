namespace Engine.Tweening;

/// <summary>Something with an opacity from 0 to 1 (an image, a group of interface elements); components
/// that implement it get <see cref="ComponentTweens.TweenAlpha{T}"/>.</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}
