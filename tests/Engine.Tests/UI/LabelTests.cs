/*
 * Tests how Label breaks, sizes, aligns and draws its text. MakeLabel creates a centred label with
 * a font size of 40, applies the case's settings, sets the text and steps once. Tests then look
 * either at label.Layout, for lines and font size in canvas units, or at the text and sprite
 * commands the fixture reports, for what is drawn in screen pixels. LineText turns a laid-out line
 * back into a plain string for comparison.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.UI;

namespace Engine.Tests.UI;

public class LabelTests
{
    private static readonly Sprite Coin = new(new SpriteRecipe(SpriteShape.Circle, 64, 64, new Color(1f, 0.8f, 0.2f)));

    /// <summary>
    /// The settings are applied before the text, so an icon set or wrapping mode is in place when
    /// the text is assigned. The default screen gives a canvas scale of 1, which makes units and
    /// pixels equal unless a case passes another size.
    /// </summary>
    private static (UiFixture Ui, Label Label) MakeLabel(string text, float width, float height, Action<Label>? configure = null, int screenWidth = 1080, int screenHeight = 1920)
    {
        var ui = new UiFixture(screenWidth, screenHeight);
        var rect = ui.PointRect("Label", null, new Vector2(0.5f), Vector2.Zero, new Vector2(width, height));
        var label = rect.GameObject.AddComponent<Label>();
        label.FontSize = 40f;
        configure?.Invoke(label);
        label.Text = text;
        ui.Step();
        return (ui, label);
    }

    /// <summary>
    /// Joins the items of one line, with a marker for icons. Trailing spaces are trimmed so that it
    /// doesn't matter whether a break leaves its space on the line it ends.
    /// </summary>
    private static string LineText(TextLine line) => string.Concat(line.Items.Select(i => i.IsIcon ? "[icon]" : i.Text)).TrimEnd();

    [Fact]
    public void Words_wrap_at_the_width_without_splitting()
    {
        var (_, label) = MakeLabel("alpha beta gamma delta epsilon", 300f, 400f);

        var lines = label.Layout.Lines;
        Assert.True(lines.Count > 1);
        Assert.All(lines, line => Assert.True(line.Width <= 300.01f));
        // Joining with single spaces restores the source only if no word was lost or split: a word
        // cut in two would gain a space.
        Assert.Equal("alpha beta gamma delta epsilon", string.Join(" ", lines.Select(LineText)));
        Assert.All(lines, line => Assert.False(LineText(line).StartsWith(' ')));
    }

    [Fact]
    public void Without_wrapping_only_line_breaks_start_lines()
    {
        // The box is far too narrow for the first sentence, so any wrapping still in force would
        // produce extra lines.
        var (_, label) = MakeLabel("one very long line of text\nsecond", 100f, 400f, l => l.WordWrap = false);

        Assert.Equal(["one very long line of text", "second"], label.Layout.Lines.Select(LineText));
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_between_characters()
    {
        var (_, label) = MakeLabel("WWWWWWWWWW", 100f, 400f);

        Assert.True(label.Layout.Lines.Count >= 3);
        // Joined without a separator, because the breaks fall inside the word and must neither
        // drop nor add a character.
        Assert.Equal("WWWWWWWWWW", string.Concat(label.Layout.Lines.Select(LineText)));
        Assert.All(label.Layout.Lines, line => Assert.True(line.Width <= 100.01f));
    }

    [Fact]
    public void Auto_size_takes_the_largest_whole_size_that_fits()
    {
        var (_, label) = MakeLabel("Hello", 400f, 60f, l => { l.AutoSize = true; l.MinFontSize = 10f; l.MaxFontSize = 100f; });

        // 1.2 × size must stay within 60 units.
        Assert.Equal(50f, label.Layout.FontSize);
    }

    [Fact]
    public void Auto_size_shrinks_long_text_to_fit_its_box_and_falls_back_to_the_minimum()
    {
        var (_, label) = MakeLabel("a long sentence that needs several lines to fit", 300f, 200f, l => { l.AutoSize = true; l.MinFontSize = 10f; l.MaxFontSize = 90f; });

        var layout = label.Layout;
        Assert.InRange(layout.FontSize, 11f, 89f);
        Assert.True(layout.Height <= 200.01f && layout.Width <= 300.01f);

        // The layout is read again without a step, so Layout itself has to notice the new size. A
        // line at the minimum size of 10 is 12 units high and cannot fit into 5, yet the size
        // stops at the minimum.
        label.RectTransform.SizeDelta = new Vector2(20f, 5f);
        Assert.Equal(10f, label.Layout.FontSize);
    }

    [Fact]
    public void A_coloured_word_is_its_own_run_in_its_colour()
    {
        var (ui, _) = MakeLabel("take <color=#00E539>green</color> now", 1000f, 100f);

        var runs = ui.Commands(CanvasDrawKind.Text);
        // The spaces around the tag belong to the white runs, so the coloured run holds just the
        // word.
        Assert.Equal(["take ", "green", " now"], runs.Select(r => r.Text));
        Assert.Equal(Color.FromBytes(0x00, 0xE5, 0x39), runs[1].Color);
        Assert.Equal(Color.White, runs[0].Color);
        Assert.True(runs[1].Rect.X > runs[0].Rect.X && runs[2].Rect.X > runs[1].Rect.XMax - 0.01f);
    }

    [Fact]
    public void Inline_icons_come_from_the_labels_icon_set_and_sit_before_the_text()
    {
        var (ui, _) = MakeLabel("<sprite=0>5", 1000f, 100f, l => l.Icons = new IconSet(Coin));

        var icon = Assert.Single(ui.Commands(CanvasDrawKind.Sprite));
        var text = Assert.Single(ui.Commands(CanvasDrawKind.Text));
        Assert.Same(Coin, icon.Sprite);
        // The icon is as wide as the font size, and the text begins exactly where it ends.
        Assert.Equal(40f, icon.Rect.Width, 3);
        Assert.Equal("5", text.Text);
        Assert.Equal(icon.Rect.XMax, text.Rect.X, 3);
        Assert.Equal(icon.Rect.Y, text.Rect.Y, 3);
    }

    [Fact]
    public void An_icon_the_set_lacks_is_shown_as_written()
    {
        // The set holds one sprite, at index 0, so index 3 finds nothing and the tag stays in the
        // text as ordinary characters.
        var (ui, _) = MakeLabel("<sprite=3>5", 1000f, 100f, l => l.Icons = new IconSet(Coin));

        Assert.Empty(ui.Commands(CanvasDrawKind.Sprite));
        Assert.Equal("<sprite=3>5", Assert.Single(ui.Commands(CanvasDrawKind.Text)).Text);
    }

    [Theory]
    [InlineData(TextAlignment.UpperLeft, 0f, 1f)]
    [InlineData(TextAlignment.MiddleCenter, 0.5f, 0.5f)]
    [InlineData(TextAlignment.LowerRight, 1f, 0f)]
    public void Alignment_places_the_line_in_the_rectangle(TextAlignment alignment, float x, float y)
    {
        var (ui, label) = MakeLabel("Hi", 400f, 200f, l => l.Alignment = alignment);

        var run = Assert.Single(ui.Commands(CanvasDrawKind.Text));
        var rect = label.RectTransform.WorldRect;
        // A line is 1.2 × 40 = 48 high while the run's rectangle is 40, which leaves 4 below and
        // above it. With x and y as fractions of the free space, UpperLeft puts the run at 4 +
        // (200 - 48) × 1 = 156 above the bottom of the box.
        float lineHeight = 48f, slack = (lineHeight - 40f) / 2f;
        Assert.Equal(rect.X + (rect.Width - run.Rect.Width) * x, run.Rect.X, 3);
        Assert.Equal(rect.Y + slack + (rect.Height - lineHeight) * y, run.Rect.Y, 3);
    }

    [Fact]
    public void Text_is_drawn_at_the_screen_size_of_the_canvas()
    {
        var (ui, _) = MakeLabel("Hi", 400f, 200f, screenWidth: 540, screenHeight: 960);

        // A 540 × 960 screen has a canvas scale of 0.5, so 40 units become 20 pixels.
        Assert.Equal(20f, Assert.Single(ui.Commands(CanvasDrawKind.Text)).FontSize, 3);
    }

    [Fact]
    public void An_outline_draws_the_text_around_its_glyphs_beneath_it_fading_with_the_label()
    {
        var (ui, _) = MakeLabel("<sprite=0>-10", 1000f, 100f, l =>
        {
            l.Icons = new IconSet(Coin);
            l.Color = Color.White.WithAlpha(0.5f);
            l.OutlineColor = Color.Black.WithAlpha(0.8f);
            l.OutlineWidth = 4f;
        });

        var runs = ui.Commands(CanvasDrawKind.Text);
        // Eight outline copies and the text itself, which comes last so that it covers them.
        Assert.Equal(9, runs.Count);
        var text = runs[^1];
        Assert.Equal(Color.White.WithAlpha(0.5f), text.Color);
        var ring = runs.Take(8).ToList();
        Assert.All(ring, r =>
        {
            Assert.Equal("-10", r.Text);
            // The outline's alpha is multiplied by the label's: 0.8 × 0.5 = 0.4.
            Assert.Equal(Color.Black.WithAlpha(0.4f), r.Color);
            Assert.Equal(4f, new Vector2(r.Rect.X - text.Rect.X, r.Rect.Y - text.Rect.Y).Length(), 3);
        });
        // Rounding removes float noise before the offsets are compared, so eight distinct pairs
        // mean that no two copies coincide.
        Assert.Equal(8, ring.Select(r => (MathF.Round(r.Rect.X - text.Rect.X), MathF.Round(r.Rect.Y - text.Rect.Y))).Distinct().Count());
        // The icon gets no outline copies: it is drawn once.
        Assert.Single(ui.Commands(CanvasDrawKind.Sprite));
    }
}
