namespace Game;

/// <summary>
/// The game's log: every line goes straight to the running game's engine log at its level. With no game
/// running in this flow the lines are dropped.
/// </summary>
public static class Log
{
    public static void Info(string message) => GameServices.Current.Log.Info(message);

    public static void Warning(string message) => GameServices.Current.Log.Warning(message);

    public static void Error(string text) => GameServices.Current.Log.Error(text);

    /// <summary>Logs the exception with its trace.</summary>
    public static void Exception(Exception exception) => GameServices.Current.Log.Exception(exception);
}
