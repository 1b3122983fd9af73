namespace Engine;

/// <summary>A text file among the built-in resources.</summary>
public sealed class TextAsset(string text)
{
    public string Text { get; } = text;
}
