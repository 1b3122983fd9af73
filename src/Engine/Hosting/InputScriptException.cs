namespace Engine.Hosting;

/// <summary>An input script that cannot be played; the message names the source and the line.</summary>
public sealed class InputScriptException(string source, int line, string problem)
    : FormatException($"{source}:{line}: {problem}")
{
    /// <summary>The line of the script (from 1) that cannot be played.</summary>
    public int Line { get; } = line;
}
