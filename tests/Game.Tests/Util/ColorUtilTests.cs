/*
 * Checks the conversions between colours, hex text, label tags and packed integers. Some tests use
 * HEXToColor to make their inputs, so a fault there can fail them as well. Hex text carries alpha
 * last, while packed integers carry it in the top byte.
 */
using Engine.Mathematics;
using Game;
using Utilities;

namespace Game.Tests.Util;

public class ColorUtilTests
{
    /// <summary>
    /// A missing #, a wrong digit count or a character that is no hex digit gives a colour of four
    /// zeros, not an exception. The plus sign row matters because number parsers may accept a sign.
    /// </summary>
    [Theory]
    [InlineData("#FFE900", 255, 233, 0, 255)]
    [InlineData("#00E539", 0, 229, 57, 255)]
    [InlineData("#ff0040", 255, 0, 64, 255)]
    [InlineData("#FF004080", 255, 0, 64, 128)]
    [InlineData("FFE900", 0, 0, 0, 0)]
    [InlineData("#FFE90", 0, 0, 0, 0)]
    [InlineData("#GGGGGG", 0, 0, 0, 0)]
    [InlineData("#+FFFFF", 0, 0, 0, 0)]
    [InlineData("", 0, 0, 0, 0)]
    public void HEXToColor_reads_six_or_eight_digits_and_zero_otherwise(string text, byte r, byte g, byte b, byte a)
    {
        Assert.Equal(Color.FromBytes(r, g, b, a), ColorUtil.HEXToColor(text));
    }

    [Fact]
    public void HEXToColor_with_alpha_replaces_the_alpha()
    {
        Assert.Equal(Color.FromBytes(255, 233, 0).WithAlpha(0.25f), ColorUtil.HEXToColor("#FFE900", 0.25f));
    }

    [Theory]
    [InlineData("#00E539", "MAX", "<color=#00E539FF>MAX</color>")]
    [InlineData("#FF004080", "12", "<color=#FF004080>12</color>")]
    public void ColorString_wraps_the_text_in_a_label_colour_tag(string hex, string text, string expected)
    {
        Assert.Equal(expected, ColorUtil.ColorString(text, ColorUtil.HEXToColor(hex)));
    }

    [Fact]
    public void ColorString_clamps_channels_outside_the_unit_range()
    {
        // 1.5 and 2 are held to FF and -0.2 to 00.
        Assert.Equal("<color=#FF0000FF>x</color>", ColorUtil.ColorString("x", new Color(1.5f, -0.2f, 0f, 2f)));
    }

    [Fact]
    public void Disabled_and_enabled_colours_change_only_the_alpha()
    {
        var gold = ColorUtil.HEXToColor("#FFC83D");

        Assert.Equal(gold.WithAlpha(0.5f), ColorUtil.GetDisabledColor(gold));
        Assert.Equal(gold.WithAlpha(0.5f), UIUtil.GetDisabledColor(gold));
        // Enabling restores full alpha, which gold has because six digits imply 255.
        Assert.Equal(gold, ColorUtil.GetEnabledColor(gold.WithAlpha(0.1f)));
    }

    /// <summary>
    /// 0xFF102030 splits into alpha 255, then 16, 32 and 48. The unchecked casts are needed because
    /// these constants exceed int's largest value.
    /// </summary>
    [Theory]
    [InlineData(unchecked((int)0xFF102030), 16, 32, 48, 255)]
    [InlineData(unchecked((int)0x80FF0040), 255, 0, 64, 128)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Colours_pack_as_AARRGGBB(int packed, byte r, byte g, byte b, byte a)
    {
        var color = Color.FromBytes(r, g, b, a);

        Assert.Equal(color, MathUtil.IntToColor(packed));
        Assert.Equal(packed, MathUtil.ColorToInt(color));
    }
}
