/*
 * Checks how RichText.Parse turns a marked-up string into a flat list of text, icon and line-break
 * elements. The tests parse literals and compare the text, kind, icon index or colour that comes
 * back. They share nothing but two colour constants, so their order does not matter.
 */
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class RichTextTests
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);

    [Fact]
    public void Nested_colours_apply_the_innermost_span_and_restore_the_outer_one()
    {
        // Open colours must behave like a stack: d goes back to red when green closes, and e goes
        // back to no colour.
        var elements = RichText.Parse("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e");

        Assert.Equal(
            [("a", (Color?)null), ("b", Red), ("c", Green), ("d", Red), ("e", null)],
            elements.Select(e => (e.Text, e.Color)));
    }

    [Fact]
    public void Eight_digit_colours_carry_alpha_and_names_ignore_case()
    {
        // The value may stand in quotes, and the last two of its eight digits are alpha, here
        // 0x80.
        var element = Assert.Single(RichText.Parse("<COLOR=\"#FFE90080\">gold</Color>"));

        Assert.Equal("gold", element.Text);
        Assert.Equal(Color.FromBytes(0xFF, 0xE9, 0x00, 0x80), element.Color);
    }

    [Fact]
    public void An_unclosed_colour_runs_to_the_end()
    {
        var elements = RichText.Parse("x<color=#FF0000>y\nz");

        Assert.Equal([RichTextElementKind.Text, RichTextElementKind.Text, RichTextElementKind.LineBreak, RichTextElementKind.Text], elements.Select(e => e.Kind));
        // Element 3 is z: the line break splits the text but does not end the span.
        Assert.Equal(Red, elements[3].Color);
    }

    [Fact]
    public void Icon_tags_become_icons_in_place_and_keep_the_colour_in_force()
    {
        var elements = RichText.Parse("<color=#FF0000><sprite=0>5</color> <sprite=12>");

        Assert.Equal(
            [(RichTextElementKind.Icon, 0, (Color?)Red), (RichTextElementKind.Text, -1, Red), (RichTextElementKind.Text, -1, null), (RichTextElementKind.Icon, 12, null)],
            elements.Select(e => (e.Kind, e.IconIndex, e.Color)));
        // An icon keeps its tag as written in Text, while plain text carries the icon index -1.
        Assert.Equal("<sprite=12>", elements[3].Text);
    }

    [Theory]
    [InlineData("<b>bold</b>", "<b>bold</b>")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<color=red>x</color>", "<color=red>x</color>")]
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>")]
    [InlineData("<color=#GGHHII>x", "<color=#GGHHII>x")]
    [InlineData("<color=#FF0000", "<color=#FF0000")]
    [InlineData("</color>stray", "</color>stray")]
    [InlineData("<sprite=x> <sprite=> <sprite=-1> <sprite>", "<sprite=x> <sprite=> <sprite=-1> <sprite>")]
    [InlineData("<<color=#FF0000>x", "<x")]
    [InlineData("<>", "<>")]
    [InlineData("3 <4", "3 <4")]
    public void Markup_the_parser_does_not_understand_stays_as_written(string markup, string shown)
    {
        // Joining the text elements alone means a tag wrongly taken as an icon would go missing
        // here. In the "<<color=#FF0000>x" case the first bracket stays as text and the tag right
        // after it still counts, which leaves "<x".
        Assert.Equal(shown, string.Concat(RichText.Parse(markup).Where(e => e.Kind == RichTextElementKind.Text).Select(e => e.Text)));
    }

    [Fact]
    public void A_stray_close_after_a_valid_span_is_kept()
    {
        var elements = RichText.Parse("<color=#FF0000>a</color></color>");

        Assert.Equal([("a", (Color?)Red), ("</color>", null)], elements.Select(e => (e.Text, e.Color)));
    }

    [Fact]
    public void Empty_and_null_text_parse_to_nothing()
    {
        Assert.Empty(RichText.Parse(""));
        Assert.Empty(RichText.Parse(null));
    }
}
