/*
 * Checks MathUtil's number texts and small arithmetic helpers, mostly at the edges: unit changes,
 * zero, negatives and the limits of int. Each theory calls a helper directly, and the rows
 * together spell out its rounding and clamping.
 */
using Utilities;

namespace Game.Tests.Util;

public class MathUtilFormatTests
{
    /// <summary>
    /// The unit depends on the rounded figure: 999949 gives 999.9k, but 999950 would round to
    /// 1000.0k and so moves up to 1.00m. Thousands keep one decimal, larger units two. The last row
    /// is int's minimum, whose positive counterpart does not fit in an int.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(-999, "-999")]
    [InlineData(1000, "1.0k")]
    [InlineData(1500, "1.5k")]
    [InlineData(12345, "12.3k")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(999949, "999.9k")]
    [InlineData(999950, "1.00m")]
    [InlineData(999999, "1.00m")]
    [InlineData(-999999, "-1.00m")]
    [InlineData(1000000, "1.00m")]
    [InlineData(1234567, "1.23m")]
    [InlineData(999990000, "999.99m")]
    [InlineData(999999000, "1.00b")]
    [InlineData(999999999, "1.00b")]
    [InlineData(2147483647, "2.15b")]
    [InlineData(-2147483648, "-2.15b")]
    public void NiceCash_shortens_by_thousands(int cash, string expected)
    {
        Assert.Equal(expected, MathUtil.NiceCash(cash));
    }

    /// <summary>
    /// Negative numbers use their 32-bit two's complement form, so -1 is eight Fs and reads back as
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(255, "FF")]
    [InlineData(4096, "1000")]
    [InlineData(-1, "FFFFFFFF")]
    public void Hex_texts_are_upper_case_without_leading_zeros_and_read_back(int value, string text)
    {
        Assert.Equal(text, MathUtil.IntToHex(value));
        Assert.Equal(value, MathUtil.HexToInt(text));
    }

    [Theory]
    [InlineData(3725, "1h 2m 5s")]
    [InlineData(3660, "1h 1m")]
    [InlineData(3605, "1h 5s")]
    [InlineData(3600, "1h")]
    [InlineData(120, "2m")]
    [InlineData(59, "59s")]
    [InlineData(0, "0s")]
    public void TimeToHMS_leaves_out_zero_parts(int seconds, string expected)
    {
        Assert.Equal(expected, MathUtil.TimeToHMS(seconds, "h", "m", "s"));
    }

    /// <summary>
    /// An exact multiple still moves up, so 10 becomes 15. Zero gives 0, and -1 gives 6, one step
    /// above -7 in multiples of -1.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 10)]
    [InlineData(10, 5, 15)]
    [InlineData(7, 0, 0)]
    [InlineData(7, -1, 6)]
    public void RoundUpMultiple_avoids_dividing_by_zero_and_minus_one(int number, int roundTo, int expected)
    {
        Assert.Equal(expected, MathUtil.RoundUpMultiple(number, roundTo));
    }

    /// <summary>
    /// 1.5 is cut to 1, t is held between 0 and 1, and the last row needs long because it exceeds
    /// int.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.5f, 50)]
    [InlineData(0, 3, 0.5f, 1)]
    [InlineData(0, 100, 2f, 100)]
    [InlineData(10, 0, -1f, 10)]
    [InlineData(0, 6_000_000_000, 0.5f, 3_000_000_000)]
    public void Lerp_clamps_and_truncates(long a, long b, float t, long expected)
    {
        Assert.Equal(expected, MathUtil.Lerp(a, b, t));
    }

    /// <summary>
    /// Despite the name, 15 on a 0 to 10 scale maps to 150, beyond the target's end.
    /// </summary>
    [Theory]
    [InlineData(5f, 50f)]
    [InlineData(15f, 150f)]
    [InlineData(-5f, -50f)]
    public void ConvertWithClamp_maps_without_clamping(float value, float expected)
    {
        Assert.Equal(expected, MathUtil.ConvertWithClamp(value, 0f, 10f, 0f, 100f), 4);
    }

    /// <summary>
    /// Zero gives 1, unlike Math.Sign, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(-0.1f, -1f)]
    public void Sign_counts_zero_as_positive(float value, float expected)
    {
        Assert.Equal(expected, MathUtil.Sign(value));
    }
}
