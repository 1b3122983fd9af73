namespace Engine.Tweening;

/// <summary>Easing curves: how a tween's progress (0 to 1 in time) maps to progress in value.</summary>
public enum Ease
{
    /// <summary>p: even speed.</summary>
    Linear,

    /// <summary>p²: starts slow.</summary>
    InQuad,

    /// <summary>1 - (1 - p)²: ends slow; the default.</summary>
    OutQuad,

    /// <summary>Slow at both ends: 2p² up to halfway, then 1 - 2(1 - p)².</summary>
    InOutQuad,

    /// <summary>1 - (1 - p)³: ends slower than <see cref="OutQuad"/>.</summary>
    OutCubic,

    /// <summary>Overshoots the end and settles back; the tween's overshoot sets by how much.</summary>
    OutBack,
}
