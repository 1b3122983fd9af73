namespace Engine.UI;

/// <summary>Measures plain text (no markup, one line) for label layout. Widths must grow linearly with the
/// font size, since layout happens in interface units and drawing in screen pixels.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of <paramref name="text"/> at <paramref name="fontSize"/>, in the units of the size.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);
}
