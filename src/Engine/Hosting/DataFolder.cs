using Engine.Storage;

namespace Engine.Hosting;

/// <summary>
/// The folder where a run keeps what lasts: preferences, the log, the device id, screenshots.
/// <see cref="Open"/> wires it into a run's services; disposing it closes the log file.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly Log _log;
    private readonly FileLogSink _logSink;

    private DataFolder(string path, Log log, FileLogSink logSink)
    {
        Path = path;
        _log = log;
        _logSink = logSink;
    }

    /// <summary>The folder's full path.</summary>
    public string Path { get; }

    /// <summary>This run's log file.</summary>
    public string LogPath => _logSink.Path;

    /// <summary>
    /// The folder to use when none is given: <c>$XDG_DATA_HOME/NAME</c>, or <c>~/.local/share/NAME</c>
    /// when XDG_DATA_HOME is unset or not absolute (as the XDG base directory rules say).
    /// </summary>
    /// <exception cref="InvalidOperationException">Neither XDG_DATA_HOME nor HOME is set.</exception>
    public static string DefaultPath(string applicationName, Func<string, string?> environment)
    {
        string? dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !System.IO.Path.IsPathRooted(dataHome))
        {
            string? home = environment("HOME");
            if (string.IsNullOrEmpty(home)) throw new InvalidOperationException("Neither XDG_DATA_HOME nor HOME is set, so there is no default data folder.");
            dataHome = System.IO.Path.Combine(home, ".local", "share");
        }
        return System.IO.Path.Combine(dataHome, applicationName);
    }

    /// <summary>What is wrong when a file stands where the folder at <paramref name="path"/>, or one of its
    /// parents, should be; null when none does (the folder exists, or can be made).</summary>
    public static string? DescribeFileInTheWay(string path)
    {
        string folder = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        for (string? at = folder; at != null; at = System.IO.Path.GetDirectoryName(at))
        {
            if (Directory.Exists(at)) return null;
            if (File.Exists(at)) return at == folder ? $"{at} is a file, not a folder" : $"{folder} cannot be made: {at} is a file, not a folder";
        }
        return null;
    }

    /// <summary>
    /// Creates the folder if needed and gives <paramref name="services"/> its file-backed parts: the log
    /// file <c>NAME.log</c> (the previous run's is kept as <c>NAME.prev.log</c>), the device id, and the
    /// preference file. Sets <see cref="Application.DataPath"/> and <see cref="Application.DeviceId"/>.
    /// </summary>
    /// <exception cref="IOException">The folder or the log file cannot be made (a file is in the way, say).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder is not writable.</exception>
    public static DataFolder Open(string path, string applicationName, EngineServices services)
    {
        path = System.IO.Path.GetFullPath(path);
        if (DescribeFileInTheWay(path) is { } problem) throw new IOException(problem);
        Directory.CreateDirectory(path);
        string logPath = System.IO.Path.Combine(path, applicationName + ".log");
        string previous = System.IO.Path.Combine(path, applicationName + ".prev.log");
        bool rotated = KeepPrevious(logPath, previous);

        var log = services.Log;
        var sink = new FileLogSink(logPath, services.Time.WallClock);
        log.AddSink(sink);
        if (!rotated) log.Warning($"Could not move the last log to {previous}; appending to {logPath}");

        var app = services.Application;
        app.DataPath = path;
        app.DeviceId = DeviceIdentity.LoadOrCreate(path, log);
        services.Preferences = new FilePreferenceStore(System.IO.Path.Combine(path, FilePreferenceStore.FileName), log, services.Time.WallClock);
        return new DataFolder(path, log, sink);
    }

    /// <summary>Stops logging to the file and closes it; the other services stay as they are.</summary>
    public void Dispose()
    {
        _log.RemoveSink(_logSink);
        _logSink.Dispose();
    }

    private static bool KeepPrevious(string logPath, string previous)
    {
        try
        {
            if (File.Exists(logPath)) File.Move(logPath, previous, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
