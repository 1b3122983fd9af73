namespace Engine.UI;

/// <summary>One line of a <see cref="TextLayout"/>. <see cref="Width"/> ends at its last visible piece.</summary>
public sealed class TextLine
{
    internal readonly List<TextLayoutItem> ItemList = [];

    public IReadOnlyList<TextLayoutItem> Items => ItemList;

    public float Width { get; internal set; }
}
