namespace Engine.UI;

/// <summary>A label's text broken into lines at one font size, in interface units.</summary>
public sealed class TextLayout
{
    internal TextLayout(float fontSize, float lineHeight, List<TextLine> lines)
    {
        FontSize = fontSize;
        LineHeight = lineHeight;
        Lines = lines;
        foreach (var line in lines) Width = MathF.Max(Width, line.Width);
    }

    /// <summary>The size the text was laid out at (the chosen one with auto size).</summary>
    public float FontSize { get; }

    /// <summary>Distance from one line's top to the next.</summary>
    public float LineHeight { get; }

    /// <summary>The lines from the top.</summary>
    public IReadOnlyList<TextLine> Lines { get; }

    /// <summary>Width of the widest line.</summary>
    public float Width { get; }

    /// <summary>Lines times line height.</summary>
    public float Height => Lines.Count * LineHeight;
}
