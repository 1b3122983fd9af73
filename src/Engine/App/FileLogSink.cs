using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Appends each line to a file as "date time [LEVEL] message", flushed at once so a crash loses
/// nothing already logged. Dates come from the engine's wall clock (simulated in headless runs).
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly IWallClock _clock;

    /// <exception cref="IOException">The file cannot be opened for writing.</exception>
    public FileLogSink(string path, IWallClock clock)
    {
        Path = path;
        _clock = clock;
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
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

    /// <summary>Closes the file; remove the sink from its log first.</summary>
    public void Dispose() => _writer.Dispose();
}
