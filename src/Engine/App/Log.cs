namespace Engine.App;

/// <summary>
/// The engine's log: four levels, any number of sinks. A sink that cannot write never stops the caller.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = [];

    /// <summary>Sends every later line to <paramref name="sink"/> too (after the sinks added before it).</summary>
    public void AddSink(ILogSink sink) => _sinks.Add(sink);

    /// <summary>Stops sending lines to <paramref name="sink"/>; an unknown sink is ignored.</summary>
    public void RemoveSink(ILogSink sink) => _sinks.Remove(sink);

    /// <summary>Logs at information level.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Logs at warning level.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Logs at error level.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs the exception with its trace, after <paramref name="context"/> (what was running) when given.</summary>
    public void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Exception, context == null ? exception.ToString() : $"{context}: {exception}");

    /// <summary>Writes one line to every sink; a sink failing with an I/O error is skipped for that line.</summary>
    public void Write(LogLevel level, string message)
    {
        for (int i = 0; i < _sinks.Count; i++)
        {
            try
            {
                _sinks[i].Write(level, message);
            }
            catch (IOException)
            {
                // A full disk or a closed console must not stop the game.
            }
        }
    }
}
