namespace Engine.Storage;

/// <summary>
/// Preferences kept in one JSON file (see <see cref="FileName"/>). The file is read once, when the
/// store is made; changes stay in memory until <see cref="Save"/>. A save never leaves a half-written
/// file: it writes a temporary file beside the real one, flushes it to the disk and renames it over.
/// A file that cannot be read or parsed is moved aside (kept for inspection, with a log line) and the
/// store starts empty, so the next save does not destroy it.
/// </summary>
public sealed class FilePreferenceStore : MemoryPreferenceStore
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FileName = "prefs.json";

    private readonly Log _log;
    private readonly IWallClock _clock;
    private readonly IFileOperations _files;

    /// <param name="path">The preference file; its folder is created on the first save if missing.</param>
    /// <param name="clock">Dates the name of a file moved aside.</param>
    /// <param name="files">The file system; tests pass one that fails on purpose.</param>
    public FilePreferenceStore(string path, Log log, IWallClock clock, IFileOperations? files = null)
    {
        Path = System.IO.Path.GetFullPath(path);
        _log = log;
        _clock = clock;
        _files = files ?? FileOperations.Instance;
        Load();
    }

    /// <summary>The full path of the preference file.</summary>
    public string Path { get; }

    private string TemporaryPath => Path + ".tmp";

    /// <summary>Why the last save failed; null when it succeeded, or before the first.</summary>
    public string? SaveFailure { get; private set; }

    /// <summary>Writes every preference to the file atomically. A failure (full disk, no permission) is
    /// logged and leaves the previous file as it was; the values stay in memory for the next try. A failure
    /// like the last one is not logged again, so a folder that stays unwritable gives one line.</summary>
    public override void Save()
    {
        base.Save();
        var bytes = PreferenceJson.Write(Ints, Floats, Strings);
        try
        {
            _files.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            _files.WriteDurably(TemporaryPath, bytes);
            _files.Move(TemporaryPath, Path, overwrite: true);
            if (SaveFailure != null) _log.Info($"Preferences saved to {Path} again");
            SaveFailure = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (e.Message != SaveFailure) _log.Error($"Preferences not saved to {Path}: {e.Message}");
            SaveFailure = e.Message;
            if (_files.Exists(TemporaryPath)) TryDelete(TemporaryPath);
        }
    }

    private void Load()
    {
        if (!_files.Exists(Path)) return;
        try
        {
            PreferenceJson.Read(_files.ReadAllBytes(Path), this);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            DeleteAll();
            MoveAside(e.Message);
        }
    }

    private void MoveAside(string reason)
    {
        string stamp = _clock.LocalNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string aside = $"{Path}.corrupt-{stamp}";
        for (int n = 2; _files.Exists(aside); n++) aside = $"{Path}.corrupt-{stamp}-{n}";
        try
        {
            _files.Move(Path, aside, overwrite: false);
            _log.Error($"Preferences file {Path} is unreadable ({reason}); moved it to {aside} and starting with empty preferences");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preferences file {Path} is unreadable ({reason}) and could not be moved aside ({e.Message}); starting with empty preferences");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            _files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not remove {path}: {e.Message}");
        }
    }
}
