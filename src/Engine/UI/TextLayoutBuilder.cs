using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Breaks parsed rich text into lines. Lines break at "\n" and, when wrapping, at spaces before a word
/// that would pass the width; a word wider than a whole line breaks between characters. A word may mix
/// colours and icons ("&lt;sprite=0&gt;5" stays together). Spaces that open a wrapped line are dropped.
/// </summary>
internal sealed class TextLayoutBuilder(ITextMeasurer measurer, IconSet? icons, float fontSize, bool bold, float lineSpacing, float maxWidth)
{
    private const float Tolerance = 0.01f;

    private readonly List<TextLine> _lines = [];
    private TextLine _line = new();
    private float _x;
    private bool _wrapped;

    private readonly List<(string Text, Sprite? Icon, Color? Color)> _word = [];

    public TextLayout Build(IReadOnlyList<RichTextElement> elements)
    {
        foreach (var element in elements)
        {
            switch (element.Kind)
            {
                case RichTextElementKind.LineBreak:
                    FlushWord();
                    NewLine(wrapped: false);
                    break;
                case RichTextElementKind.Icon when icons?.Get(element.IconIndex) is { } icon:
                    _word.Add(("", icon, element.Color));
                    break;
                default:
                    AddText(element.Text, element.Color);
                    break;
            }
        }
        FlushWord();
        _lines.Add(_line);
        return new TextLayout(fontSize, fontSize * lineSpacing, _lines);
    }

    private void AddText(string text, Color? color)
    {
        int start = 0;
        while (start < text.Length)
        {
            bool space = text[start] == ' ';
            int end = start;
            while (end < text.Length && (text[end] == ' ') == space) end++;
            var piece = text[start..end];
            if (space)
            {
                FlushWord();
                AddSpace(piece, color);
            }
            else _word.Add((piece, null, color));
            start = end;
        }
    }

    private void AddSpace(string spaces, Color? color)
    {
        if (_wrapped && _line.ItemList.Count == 0) return;
        Place(spaces, null, color, Measure(spaces), visible: false);
    }

    private void FlushWord()
    {
        if (_word.Count == 0) return;
        float width = 0f;
        foreach (var part in _word) width += PartWidth(part.Text, part.Icon);

        if (_line.ItemList.Count > 0 && _x + width > maxWidth + Tolerance) NewLine(wrapped: true);
        if (width > maxWidth + Tolerance) PlaceBrokenWord();
        else
            foreach (var part in _word) Place(part.Text, part.Icon, part.Color, PartWidth(part.Text, part.Icon), visible: true);
        _word.Clear();
    }

    /// <summary>A word longer than a line: character by character, breaking wherever the line is full.</summary>
    private void PlaceBrokenWord()
    {
        foreach (var part in _word)
        {
            if (part.Icon != null)
            {
                PlaceBreaking("", part.Icon, part.Color, PartWidth("", part.Icon));
                continue;
            }
            foreach (char c in part.Text)
            {
                var text = c.ToString();
                PlaceBreaking(text, null, part.Color, Measure(text));
            }
        }
    }

    private void PlaceBreaking(string text, Sprite? icon, Color? color, float width)
    {
        if (_line.ItemList.Count > 0 && _x + width > maxWidth + Tolerance) NewLine(wrapped: true);
        Place(text, icon, color, width, visible: true);
    }

    /// <summary>Adds a piece at the pen; text joins the previous run when the colour is the same.</summary>
    private void Place(string text, Sprite? icon, Color? color, float width, bool visible)
    {
        var items = _line.ItemList;
        if (icon == null && items.Count > 0 && items[^1] is { IsIcon: false } last && last.Color == color)
            items[^1] = last with { Text = last.Text + text, Width = last.Width + width };
        else
            items.Add(new TextLayoutItem(text, icon, color, _x, width));
        _x += width;
        if (visible) _line.Width = _x;
    }

    private void NewLine(bool wrapped)
    {
        _lines.Add(_line);
        _line = new TextLine();
        _x = 0f;
        _wrapped = wrapped;
    }

    private float PartWidth(string text, Sprite? icon) => icon != null ? fontSize * icon.Aspect : Measure(text);

    private float Measure(string text) => measurer.MeasureWidth(text, fontSize, bold);
}
