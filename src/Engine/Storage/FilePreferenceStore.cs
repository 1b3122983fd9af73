using Engine.App;
using Engine.Timing;

namespace Engine.Storage;

/// <summary>
/// Preferences kept in one JSON file (see <see cref="FileName"/>). The file is read once, when the
/// store is made; changes stay in memory until <see cref="Save"/>. A save never leaves a half-written
/// file: it writes a temporary file beside the real one, flushes it to the disk, renames it over and
/// flushes the folder, so the rename itself survives a power cut.
/// What can be read is read: an entry that is not a value of its kind is skipped with a log line. A file
/// that cannot be read or parsed at all is moved aside (kept for inspection, with a log line) and the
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
    /// <param name="log">Where unreadable files and failed saves are reported.</param>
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

    private string Folder => System.IO.Path.GetDirectoryName(Path)!;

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
            _files.CreateDirectory(Folder);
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
            return;
        }
        FlushFolder();
    }

    // Until the folder is flushed the rename may live only in the cache, and a power cut would bring back
    // the file it replaced. The new file is in place either way, so a failure here is only a warning.
    private void FlushFolder()
    {
        try
        {
            _files.FlushFolder(Folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Preferences saved to {Path}, but its folder could not be flushed to the disk: {e.Message}");
        }
    }

    private void Load()
    {
        if (_files.DirectoryExists(Path))
        {
            // Not ours to remove: whatever is in it stays, and every save fails (logged) until it is gone.
            _log.Error($"Preferences path {Path} is a folder, not a file; leaving it untouched and starting with empty preferences");
            return;
        }
        if (!_files.Exists(Path)) return;
        try
        {
            foreach (var problem in PreferenceJson.Read(_files.ReadAllBytes(Path), this))
                _log.Warning($"Preferences file {Path}: {problem}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            DeleteAll();
            MoveAside(e.Message);
        }
    }

    /// <summary>Writes the text to a file of its own beside the preference file, named after the key and the
    /// date (<c>KEY.corrupt-DATE.json</c>); a failure is logged.</summary>
    public override void KeepAside(string key)
    {
        if (!Strings.TryGetValue(key, out var text)) return;
        string name = string.Concat(key.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_'));
        string aside = FreePath(System.IO.Path.Combine(Folder, $"{name}.corrupt-{Stamp()}"), ".json");
        try
        {
            _files.CreateDirectory(Folder);
            _files.WriteDurably(aside, System.Text.Encoding.UTF8.GetBytes(text));
            _log.Error($"Preference \"{key}\" is kept aside in {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Preference \"{key}\" could not be kept aside in {aside}: {e.Message}");
            TryDelete(aside);
        }
    }

    private string Stamp() => _clock.LocalNow.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary><paramref name="stem"/> + <paramref name="extension"/>, or with "-2", "-3"… before the extension
    /// when a file of that name is there already.</summary>
    private string FreePath(string stem, string extension)
    {
        string path = stem + extension;
        for (int n = 2; _files.Exists(path); n++) path = $"{stem}-{n}{extension}";
        return path;
    }

    private void MoveAside(string reason)
    {
        string aside = FreePath($"{Path}.corrupt-{Stamp()}", "");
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
