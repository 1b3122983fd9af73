namespace Engine.App;

/// <summary>Where log lines go (the console, a file, a test's list).</summary>
public interface ILogSink
{
    /// <summary>Writes one line. May throw <see cref="IOException"/>; the log catches it so the game goes on.</summary>
    void Write(LogLevel level, string message);
}
