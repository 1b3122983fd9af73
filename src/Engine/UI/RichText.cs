using System.Globalization;
using System.Text;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Reads label markup: colour spans &lt;color=#RRGGBB&gt; and &lt;color=#RRGGBBAA&gt; (nesting, each closed by
/// &lt;/color&gt;; an unclosed span runs to the end) and inline icons &lt;sprite=N&gt;. Tag names ignore case
/// and a colour value may be quoted. Anything else — unknown tags, malformed values, a stray &lt;/color&gt;,
/// a '&lt;' without '&gt;' — is kept as text exactly as written; parsing never throws.
/// </summary>
public static class RichText
{
    /// <summary>The markup as runs of text, line breaks and icons, in order; a new list each call.</summary>
    public static List<RichTextElement> Parse(string? markup)
    {
        var elements = new List<RichTextElement>();
        if (string.IsNullOrEmpty(markup)) return elements;

        var colors = new Stack<Color>();
        var text = new StringBuilder();
        int i = 0;
        while (i < markup.Length)
        {
            char c = markup[i];
            if (c == '\n')
            {
                Flush(elements, text, colors);
                elements.Add(new RichTextElement(RichTextElementKind.LineBreak, "\n", Current(colors)));
                i++;
                continue;
            }
            if (c == '<' && TryTag(markup, i, out int end, out var tag))
            {
                var body = markup.AsSpan(i + 1, end - i - 1);
                if (ApplyTag(body, tag, colors, elements, text, markup.Substring(i, end - i + 1)))
                {
                    i = end + 1;
                    continue;
                }
            }
            if (c != '\r') text.Append(c);
            i++;
        }
        Flush(elements, text, colors);
        return elements;
    }

    private enum TagKind { Open, Close }

    /// <summary>Finds the '>' closing a tag that opens at <paramref name="start"/>; a second '&lt;' first means no tag.</summary>
    private static bool TryTag(string markup, int start, out int end, out TagKind kind)
    {
        kind = start + 1 < markup.Length && markup[start + 1] == '/' ? TagKind.Close : TagKind.Open;
        for (end = start + 1; end < markup.Length; end++)
        {
            if (markup[end] == '>') return true;
            if (markup[end] == '<' || markup[end] == '\n') return false;
        }
        return false;
    }

    private static bool ApplyTag(ReadOnlySpan<char> body, TagKind kind, Stack<Color> colors, List<RichTextElement> elements, StringBuilder text, string written)
    {
        if (kind == TagKind.Close)
        {
            if (!body[1..].Trim().Equals("color", StringComparison.OrdinalIgnoreCase) || colors.Count == 0) return false;
            Flush(elements, text, colors);
            colors.Pop();
            return true;
        }

        int equals = body.IndexOf('=');
        if (equals < 0) return false;
        var name = body[..equals].Trim();
        var value = Unquote(body[(equals + 1)..].Trim());

        if (name.Equals("color", StringComparison.OrdinalIgnoreCase) && TryParseHexColor(value, out var color))
        {
            Flush(elements, text, colors);
            colors.Push(color);
            return true;
        }
        if (name.Equals("sprite", StringComparison.OrdinalIgnoreCase)
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
        {
            Flush(elements, text, colors);
            elements.Add(new RichTextElement(RichTextElementKind.Icon, written, Current(colors), index));
            return true;
        }
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] == '"' && value[^1] == '"' ? value[1..^1] : value;

    /// <summary>"#RRGGBB" or "#RRGGBBAA" exactly.</summary>
    public static bool TryParseHexColor(ReadOnlySpan<char> value, out Color color)
    {
        color = Color.White;
        if (value.Length is not (7 or 9) || value[0] != '#') return false;
        var digits = value[1..];
        foreach (char d in digits)
            if (!char.IsAsciiHexDigit(d)) return false;
        uint packed = uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        if (digits.Length == 6) packed = (packed << 8) | 0xFF;
        color = Color.FromBytes((byte)(packed >> 24), (byte)(packed >> 16), (byte)(packed >> 8), (byte)packed);
        return true;
    }

    private static Color? Current(Stack<Color> colors) => colors.Count == 0 ? null : colors.Peek();

    private static void Flush(List<RichTextElement> elements, StringBuilder text, Stack<Color> colors)
    {
        if (text.Length == 0) return;
        elements.Add(new RichTextElement(RichTextElementKind.Text, text.ToString(), Current(colors)));
        text.Clear();
    }
}
