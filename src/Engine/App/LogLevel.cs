namespace Engine.App;

/// <summary>How serious a log line is, from information to a caught exception.</summary>
public enum LogLevel
{
    /// <summary>Progress worth keeping in the log; nothing is wrong.</summary>
    Info,

    /// <summary>Something unexpected the program recovered from (a setting ignored, a file moved aside).</summary>
    Warning,

    /// <summary>An operation failed (a file not written, a resource missing); the program goes on where it can.</summary>
    Error,

    /// <summary>A caught exception: the line carries its type, message and stack trace.</summary>
    Exception,
}
