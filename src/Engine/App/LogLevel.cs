namespace Engine.App;

/// <summary>How serious a log line is, from information to a caught exception.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
