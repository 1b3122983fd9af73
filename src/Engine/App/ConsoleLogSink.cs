namespace Engine.App;

/// <summary>Writes each line of <paramref name="minimum"/> level or above to standard output (or the given
/// writer) as "[LEVEL] message"; lighter lines are dropped, so a terminal can show only what needs a look.</summary>
public sealed class ConsoleLogSink(TextWriter output, LogLevel minimum = LogLevel.Info) : ILogSink
{
    /// <summary>Writes every line to the standard output.</summary>
    public ConsoleLogSink() : this(Console.Out) { }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum) output.WriteLine($"[{level.Label()}] {message}");
    }
}
