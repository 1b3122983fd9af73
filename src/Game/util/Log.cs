namespace Game;

/// <summary>
/// The game's log: every line goes straight to the engine log at its level. The composition root binds
/// the scene's log at start-up; lines before that are dropped.
/// </summary>
public static class Log
{
    private static Engine.App.Log _target = new();

    public static void Bind(Engine.App.Log log) => _target = log;

    public static void Info(string message) => _target.Info(message);

    public static void Warning(string message) => _target.Warning(message);

    public static void Error(string text) => _target.Error(text);

    /// <summary>Logs the exception with its trace.</summary>
    public static void Exception(Exception exception) => _target.Exception(exception);
}
