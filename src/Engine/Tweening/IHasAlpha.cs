namespace Engine.Tweening;

/// <summary>Something with an opacity from 0 to 1 (an image, a group of interface elements); components
/// that implement it get <see cref="ComponentTweens.TweenAlpha{T}"/>.</summary>
public interface IHasAlpha
{
    /// <summary>The opacity; setters clamp it to [0, 1].</summary>
    float Alpha { get; set; }
}
