namespace Engine.Tweening;

/// <summary>The exact formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Overshoot of <see cref="Ease.OutBack"/> unless a tween sets its own (about 10% past the end).</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The eased value at progress <paramref name="p"/> in [0, 1]. 0 maps to 0 and 1 to 1 for every curve.</summary>
    public static float Evaluate(Ease ease, float p, float overshoot = DefaultOvershoot)
    {
        switch (ease)
        {
            case Ease.InQuad:
                return p * p;
            case Ease.OutQuad:
                return 1f - (1f - p) * (1f - p);
            case Ease.InOutQuad:
                if (p < 0.5f) return 2f * p * p;
                float u = 2f - 2f * p;
                return 1f - u * u / 2f;
            case Ease.OutCubic:
            {
                float q = p - 1f;
                return q * q * q + 1f;
            }
            case Ease.OutBack:
            {
                float q = p - 1f;
                return 1f + (overshoot + 1f) * q * q * q + overshoot * q * q;
            }
            default:
                return p;
        }
    }
}
