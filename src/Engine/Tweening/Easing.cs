namespace Engine.Tweening;

/// <summary>The exact formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Overshoot of <see cref="Ease.OutBack"/> unless a tween sets its own (about 10% past the end).</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased value at progress <paramref name="p"/> in [0, 1]. 0 maps to 0 and 1 to 1 for every curve.</summary>
    public static float Evaluate(Ease ease, float p, float overshoot = DefaultOvershoot)
    {
        float q = p - 1f;
        return ease switch
        {
            Ease.InQuad => p * p,
            Ease.OutQuad => 1f - q * q,
            Ease.InOutQuad => p < 0.5f ? 2f * p * p : 1f - 2f * q * q,
            Ease.OutCubic => 1f + q * q * q,
            Ease.OutBack => 1f + (overshoot + 1f) * q * q * q + overshoot * q * q,
            _ => p,
        };
    }
}
