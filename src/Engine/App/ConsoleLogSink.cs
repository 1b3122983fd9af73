namespace Engine.App;

/// <summary>Writes each line to standard output (or the given writer) as "[LEVEL] message".</summary>
public sealed class ConsoleLogSink(TextWriter output) : ILogSink
{
    /// <summary>Writes to the standard output.</summary>
    public ConsoleLogSink() : this(Console.Out) { }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message) => output.WriteLine($"[{level.Label()}] {message}");
}
