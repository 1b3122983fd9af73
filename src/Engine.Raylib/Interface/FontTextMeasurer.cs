using Engine.UI;
namespace Engine.Raylib.Interface;

/// <summary>Label text measured with the window's real fonts.</summary>
public sealed class FontTextMeasurer(FontLibrary fonts) : ITextMeasurer
{
    /// <inheritdoc/>
    public float MeasureWidth(string text, float fontSize, bool bold) => fonts.Measure(text, fontSize, bold).X;
}
