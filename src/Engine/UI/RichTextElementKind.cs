namespace Engine.UI;

public enum RichTextElementKind
{
    /// <summary>Plain text (with no line breaks) in one colour.</summary>
    Text,

    /// <summary>An inline icon: the label's icon of <see cref="RichTextElement.IconIndex"/>.</summary>
    Icon,

    /// <summary>A line break ("\n").</summary>
    LineBreak,
}
