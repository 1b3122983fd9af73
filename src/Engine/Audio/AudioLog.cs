using System.Globalization;

namespace Engine.Audio;

/// <summary>
/// Writes every sound started in a mixer to a text file, one line each: the frame (counted from 0, as
/// input scripts count), the sound's name, its bus and its volume, separated by tabs since names may hold
/// spaces ("120, Hit Thud, Effects, 0.93" with tabs for the commas), after a header line starting with
/// <c>#</c>. Window and headless runs write it alike. Writing a line allocates nothing. Dispose to stop and close the file.
/// </summary>
public sealed class AudioLog : ISoundStartListener, IDisposable
{
    private readonly AudioMixer _mixer;
    private readonly TextWriter _writer;
    private readonly char[] _number = new char[32];
    private bool _disposed;

    /// <summary>Creates (or replaces) the file at <paramref name="path"/> and starts listening to
    /// <paramref name="mixer"/>.</summary>
    /// <exception cref="IOException">The file cannot be created.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be written.</exception>
    public AudioLog(AudioMixer mixer, string path)
    {
        _mixer = mixer;
        Path = System.IO.Path.GetFullPath(path);
        _writer = new StreamWriter(Path, append: false) { NewLine = "\n" };
        _writer.WriteLine("# frame\tsound\tbus\tvolume");
        mixer.AddListener(this);
    }

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>Stops listening and closes the file, writing what is buffered. Safe to call twice.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _mixer.RemoveListener(this);
        _writer.Dispose();
    }

    void ISoundStartListener.OnSoundStarted(in SoundStart start)
    {
        start.Frame.TryFormat(_number, out int length, provider: CultureInfo.InvariantCulture);
        _writer.Write(_number.AsSpan(0, length));
        _writer.Write('\t');
        _writer.Write(start.Clip.Name);
        _writer.Write(start.Bus == AudioBus.Music ? "\tMusic\t" : "\tEffects\t");
        start.Volume.TryFormat(_number, out length, "0.###", CultureInfo.InvariantCulture);
        _writer.Write(_number.AsSpan(0, length));
        _writer.WriteLine();
    }
}
