namespace Engine.UI;

/// <summary>
/// Character-class widths close to a common sans-serif font (DejaVu Sans, which desktops usually have), a
/// little on the wide side, for headless runs: text that fits here fits in the window too. Deterministic, so
/// layout tests do not depend on the fonts of the machine; the window backend replaces it with real metrics.
/// </summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    /// <summary>The one instance.</summary>
    public static readonly ApproximateTextMeasurer Instance = new();

    private const float BoldFactor = 1.1f;

    /// <inheritdoc/>
    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        float em = 0f;
        foreach (char c in text) em += Advance(c);
        return em * fontSize * (bold ? BoldFactor : 1f);
    }

    /// <summary>Advance of one character in ems.</summary>
    public static float Advance(char c) => c switch
    {
        ' ' => 0.32f,
        'i' or 'l' or 'j' or 'I' or '.' or ',' or ':' or ';' or '\'' or '!' or '|' => 0.3f,
        'm' or 'w' or 'M' or 'W' => 0.95f,
        >= 'A' and <= 'Z' => 0.72f,
        >= '0' and <= '9' => 0.64f,
        _ => 0.62f,
    };
}
