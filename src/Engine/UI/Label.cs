using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Text in its rectangle, with rich text (see <see cref="RichText"/>): colour spans and inline icons from
/// <see cref="Icons"/>. Lines wrap at the rectangle's width when <see cref="WordWrap"/> is on; with
/// <see cref="AutoSize"/> the font size is the largest whole size between <see cref="MinFontSize"/> and
/// <see cref="MaxFontSize"/> at which the text fits the rectangle (the minimum when none does). Text
/// that does not fit otherwise overflows. Sizes are in interface units.
/// </summary>
public sealed partial class Label : Graphic
{
    private string _text = "";
    private List<RichTextElement> _elements = [];
    private TextLayout? _layout;
    private LayoutKey _layoutKey;

    /// <summary>The markup shown (see <see cref="RichText"/>); null reads as empty. Parsed when it changes.</summary>
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _elements = RichText.Parse(value);
            _layout = null;
        }
    }

    /// <summary>Size in interface units when <see cref="AutoSize"/> is off.</summary>
    public float FontSize { get; set; } = 44f;

    /// <summary>Whether the whole label is bold.</summary>
    public bool Bold { get; set; }

    /// <summary>Where the block of lines sits in the rectangle, and how each line is aligned.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.UpperLeft;

    /// <summary>Break lines at the rectangle's width; off, only line breaks start lines.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Pick the largest size that fits (see the type) instead of <see cref="FontSize"/>.</summary>
    public bool AutoSize { get; set; }

    /// <summary>Smallest size <see cref="AutoSize"/> may pick.</summary>
    public float MinFontSize { get; set; } = 18f;

    /// <summary>Largest size <see cref="AutoSize"/> may pick.</summary>
    public float MaxFontSize { get; set; } = 72f;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Colour of a ring drawn behind the text so it reads on any ground; transparent (the default) draws none.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>How far the ring reaches beyond the glyphs, in interface units.</summary>
    public float OutlineWidth { get; set; } = 3f;

    /// <summary>Pictures of the &lt;sprite=N&gt; tags; a tag the set lacks is shown as written.</summary>
    public IconSet? Icons { get; set; }

    /// <summary>The current layout (recomputed when the text, a setting or the rectangle's size changed).</summary>
    public TextLayout Layout
    {
        get
        {
            var measurer = CanvasSystem.Of(Scene).TextMeasurer;
            var key = new LayoutKey(RectTransform.Rect.Size, FontSize, Bold, WordWrap, AutoSize, MinFontSize, MaxFontSize, LineSpacing, Icons, measurer);
            if (_layout == null || key != _layoutKey)
            {
                _layoutKey = key;
                _layout = Fit(measurer);
            }
            return _layout;
        }
    }

    private readonly record struct LayoutKey(System.Numerics.Vector2 Size, float FontSize, bool Bold, bool Wrap, bool AutoSize,
        float Min, float Max, float LineSpacing, IconSet? Icons, ITextMeasurer Measurer);

    private TextLayout Fit(ITextMeasurer measurer)
    {
        var size = RectTransform.Rect.Size;
        if (!AutoSize) return LayOut(measurer, FontSize, size.X);

        int low = (int)MathF.Ceiling(MathF.Max(1f, MinFontSize));
        int high = (int)MathF.Floor(MathF.Max(MinFontSize, MaxFontSize));
        TextLayout? best = null;
        while (low <= high)
        {
            int mid = (low + high) / 2;
            var candidate = LayOut(measurer, mid, size.X);
            if (Fits(candidate, size))
            {
                best = candidate;
                low = mid + 1;
            }
            else high = mid - 1;
        }
        return best ?? LayOut(measurer, MathF.Max(1f, MinFontSize), size.X);
    }

    private static bool Fits(TextLayout layout, System.Numerics.Vector2 size) =>
        layout.Width <= size.X + 0.01f && layout.Height <= size.Y + 0.01f;

    private TextLayout LayOut(ITextMeasurer measurer, float fontSize, float width) =>
        new TextLayoutBuilder(measurer, Icons, fontSize, Bold, LineSpacing, WordWrap ? width : float.PositiveInfinity).Build(_elements);
}
