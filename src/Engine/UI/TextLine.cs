namespace Engine.UI;

/// <summary>One line of a <see cref="TextLayout"/>. <see cref="Width"/> ends at its last visible piece.</summary>
public sealed class TextLine
{
    internal readonly List<TextLayoutItem> ItemList = [];

    /// <summary>The runs and icons of the line, left to right.</summary>
    public IReadOnlyList<TextLayoutItem> Items => ItemList;

    /// <summary>Width from the line's start to the end of its last visible piece, in interface units.</summary>
    public float Width { get; internal set; }
}
