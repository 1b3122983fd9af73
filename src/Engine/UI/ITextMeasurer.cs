namespace Engine.UI;

/// <summary>Measures plain text (no markup, one line) for label layout. Widths must grow linearly with the
/// font size, since layout happens in interface units and drawing in screen pixels.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(string text, float fontSize, bool bold);
}
