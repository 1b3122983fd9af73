using Engine.App;
using Engine.Storage;

namespace Engine.Hosting;

public sealed partial class DataFolder
{
    /// <summary>The folder's lock, or null (with the reason) when the lock file cannot be made, as in a folder
    /// that cannot be written, where two runs cannot spoil each other's files anyway.</summary>
    /// <exception cref="IOException">Another process holds the lock.</exception>
    private static IDisposable? Lock(string folder, string applicationName, IFileOperations files, out string? problem)
    {
        string lockPath = System.IO.Path.Combine(folder, applicationName + ".lock");
        problem = null;
        IDisposable? held;
        try
        {
            held = files.TryLock(lockPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
        return held ?? throw new IOException($"another copy of {applicationName} is using it (it holds {lockPath})");
    }

    /// <summary>Moves the last run's log aside and opens this run's, adding it to the log; without it (a folder
    /// that cannot be written) the log goes to its other sinks, and says so.</summary>
    private static FileLogSink? OpenLog(string folder, string applicationName, EngineServices services, IFileOperations files)
    {
        string logPath = System.IO.Path.Combine(folder, applicationName + ".log");
        string previous = System.IO.Path.Combine(folder, applicationName + ".prev.log");
        bool rotated = KeepPrevious(logPath, previous, files);
        var log = services.Log;
        try
        {
            var sink = new FileLogSink(logPath, services.Time.WallClock, files);
            log.AddSink(sink);
            if (!rotated) log.Warning($"Could not move the last log to {previous}; appending to {logPath}");
            return sink;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The log file {logPath} cannot be written ({e.Message}); the log is not kept");
            return null;
        }
    }

    private static bool KeepPrevious(string logPath, string previous, IFileOperations files)
    {
        try
        {
            if (files.Exists(logPath)) files.Move(logPath, previous, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Why no file can be made in the folder, found by making (and removing) an empty one, as every
    /// save does; null when one can.</summary>
    private static string? WhyNotWritable(string folder, string applicationName, IFileOperations files)
    {
        string probe = System.IO.Path.Combine(folder, applicationName + ".write-test");
        try
        {
            files.WriteDurably(probe, []);
            files.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
