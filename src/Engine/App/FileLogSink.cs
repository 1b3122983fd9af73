using System.Globalization;
using System.Text;
using Engine.Storage;
using Engine.Timing;

namespace Engine.App;

/// <summary>
/// Appends each line to a file as "date time [LEVEL] message", written through at once so a crash loses
/// nothing already logged. Dates come from the engine's wall clock (simulated in headless runs). A line
/// that cannot be written (a full disk) is lost, and the next one is tried afresh.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly IWallClock _clock;

    /// <param name="path">The log file; lines are appended to what it already holds.</param>
    /// <param name="clock">Stamps every line with its local date and time.</param>
    /// <param name="files">The file system; tests pass one that fails on purpose.</param>
    /// <exception cref="IOException">The file cannot be opened for writing.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder is not writable.</exception>
    public FileLogSink(string path, IWallClock clock, IFileOperations? files = null)
    {
        Path = path;
        _clock = clock;
        var stream = (files ?? FileOperations.Instance).OpenAppend(path);
        _writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }

    /// <summary>The log file.</summary>
    public string Path { get; }

    /// <inheritdoc/>
    public void Write(LogLevel level, string message)
    {
        string stamp = _clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        _writer.WriteLine($"{stamp} [{level.Label()}] {message}");
    }

    /// <summary>Closes the file; remove the sink from its log first. Never throws: it runs as the game ends.</summary>
    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (IOException)
        {
            // Only a line that could not be written before is lost; the file is closed all the same.
        }
    }
}
