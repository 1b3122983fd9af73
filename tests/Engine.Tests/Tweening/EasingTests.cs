/*
 * Checks the easing curves as plain functions of progress, with no tween or scene involved. Fixed
 * sample points pin each curve's shape, and separate tests cover the overshoot parameter, the
 * exact end points and the height of the default overshoot.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EasingTests
{
    // Expected values worked out by hand from each curve's formula.
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.7f, 0.7f)]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InQuad, 0.9f, 0.81f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 0.9f, 0.99f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutQuad, 0.9f, 0.98f)]
    [InlineData(Ease.OutCubic, 0.25f, 0.578125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutCubic, 0.9f, 0.999f)]
    [InlineData(Ease.OutBack, 0.25f, 0.8174097f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBack, 0.8f, 1.0464506f)]
    public void Ease_matches_its_formula_at_sample_points(Ease ease, float p, float expected)
    {
        // For example, OutCubic at 0.25 is 1 - 0.75^3 = 0.578125, and InOutQuad at 0.75 is 1 - 2 *
        // 0.25^2 = 0.875.
        Assert.Equal(expected, Easing.Evaluate(ease, p), 1e-5f);
    }

    /// <summary>
    /// With s = 2 and p = 0.5 the sum is 1 - 3 * 0.125 + 2 * 0.25 = 1.125. With s = 0 only the
    /// cubic term is left, which gives OutCubic's 0.875.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.6f, 1.032f)]
    [InlineData(2f, 0.5f, 1.125f)]
    [InlineData(2f, 0.75f, 1.078125f)]
    [InlineData(0f, 0.5f, 0.875f)]
    public void OutBack_overshoot_sets_how_far_past_the_end_it_goes(float overshoot, float p, float expected)
    {
        // 1 + (s + 1)(p - 1)^3 + s (p - 1)^2
        Assert.Equal(expected, Easing.Evaluate(Ease.OutBack, p, overshoot), 1e-5f);
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.OutBack)]
    public void Every_ease_starts_at_zero_and_ends_at_one_exactly(Ease ease)
    {
        // No tolerance here: a rounding error at either end would keep a tween from landing
        // exactly on its end value.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void OutBack_with_the_default_overshoot_peaks_about_ten_percent_past_the_end()
    {
        float peak = 0f;
        // The true peak may fall between two samples, but the curve is flat there, so steps of
        // 0.001 lose far less than the tolerance.
        for (int i = 0; i <= 1000; i++) peak = MathF.Max(peak, Easing.Evaluate(Ease.OutBack, i / 1000f));
        Assert.Equal(1.1f, peak, 0.001f);
    }
}
