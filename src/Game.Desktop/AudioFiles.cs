using Engine.App;
using Engine.Audio;

namespace Game.Desktop;

/// <summary>The sound's files the command line asks for: the audio log of every start and a WAV capture of
/// the mix. Both hang on the engine's mixer, so window and headless runs write them alike; a headless capture
/// makes the mixer mix what no device plays. Dispose to complete them.</summary>
internal sealed class AudioFiles : IDisposable
{
    private readonly AudioMixer _mixer;
    private AudioLog? _log;
    private WavFileWriter? _capture;

    private AudioFiles(AudioMixer mixer) => _mixer = mixer;

    /// <summary>Opens the files before anything plays, so the log holds the first start and a capture
    /// the first sound (and the game makes its sounds up front, as for a window).</summary>
    /// <exception cref="CommandLineException">A file cannot be created.</exception>
    public static AudioFiles Open(CommandLineOptions options, EngineServices services)
    {
        var files = new AudioFiles(services.Audio);
        try
        {
            if (options.AudioLogPath is { } log) files._log = Create("--audio-log", log, path => new AudioLog(services.Audio, path));
            if (options.AudioCapturePath is { } capture)
            {
                files._capture = Create("--audio-capture", capture, path => new WavFileWriter(path));
                services.Audio.AddOutput(files._capture);
                services.Log.Info($"Capturing the sound to {files._capture.Path}");
            }
            return files;
        }
        catch
        {
            files.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        _log?.Dispose();
        if (_capture != null) _mixer.RemoveOutput(_capture);
        _capture?.Dispose();
    }

    private static T Create<T>(string option, string path, Func<string, T> create)
    {
        if (Directory.Exists(path)) throw new CommandLineException($"{option}: {path} is a folder");
        try
        {
            return create(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CommandLineException($"{option}: cannot write {path}: {e.Message}");
        }
    }
}
