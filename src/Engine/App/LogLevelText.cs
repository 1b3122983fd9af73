namespace Engine.App;

/// <summary>The short labels log lines carry.</summary>
public static class LogLevelText
{
    /// <summary>The prefix a log line of this level carries in the console and the log file.</summary>
    public static string Label(this LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        LogLevel.Exception => "EXCEPTION",
        _ => level.ToString().ToUpperInvariant(),
    };
}
