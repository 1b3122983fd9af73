namespace Engine.UI;

/// <summary>What one piece of parsed label markup is.</summary>
public enum RichTextElementKind
{
    /// <summary>Plain text (with no line breaks) in one colour.</summary>
    Text,

    /// <summary>An inline icon: the label's icon of <see cref="RichTextElement.IconIndex"/>.</summary>
    Icon,

    /// <summary>A line break ("\n").</summary>
    LineBreak,
}
