namespace Engine.Resources;

/// <summary>A text file among the built-in resources.</summary>
public sealed class TextAsset(string text)
{
    /// <summary>The file's text.</summary>
    public string Text { get; } = text;
}
