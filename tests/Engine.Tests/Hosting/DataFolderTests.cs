/*
 * Tests where the data folder is placed and what opening it does to the engine's services.
 * DataFolder.Open takes the folder for one run, attaches a log file and file-backed preferences to
 * the services and sets the data path and device id; disposing it ends the logging and frees the
 * folder for the next run. The failure cases cover a folder in use, a read-only folder, a full
 * disk, a file in the folder's place and a damaged device id. Device identity and the console log
 * sink are also tested directly.
 */
using Engine.App;
using Engine.Hosting;
using Engine.Storage;
using Engine.Tests.Storage;
using Engine.Tests.Support;

namespace Engine.Tests.Hosting;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so tests that use the same file
    /// names start from an empty folder.
    /// </summary>
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    /// <summary>A system: XDG rules or not, XDG_DATA_HOME, HOME, the local application-data folder and the
    /// user database's home; and the default folder expected (null: none, an error).</summary>
    public static TheoryData<string, bool, string?, string?, string?, string?, string?> Systems => new()
    {
        { "XDG_DATA_HOME wins", true, "/data", "/home/ann", null, "/home/db", "/data/arena" },
        { "XDG_DATA_HOME alone is enough", true, "/data", null, null, null, "/data/arena" },
        { "no XDG_DATA_HOME: the one under HOME", true, null, "/home/ann", null, "/home/db", "/home/ann/.local/share/arena" },
        { "an empty XDG_DATA_HOME counts as unset", true, "", "/home/ann", null, null, "/home/ann/.local/share/arena" },
        { "a relative XDG_DATA_HOME is ignored", true, "relative/dir", "/home/ann", null, null, "/home/ann/.local/share/arena" },
        { "HOME missing: the user database's home", true, null, null, null, "/home/db", "/home/db/.local/share/arena" },
        { "HOME empty: the user database's home", true, "relative/dir", "", null, "/home/db", "/home/db/.local/share/arena" },
        { "the XDG rules never read the local application-data folder", true, null, null, "/local", "/home/db", "/home/db/.local/share/arena" },
        { "no home anywhere", true, null, null, "/local", null, null },
        { "Windows: the local application-data folder", false, null, null, "C:/Users/ann/AppData/Local", null, "C:/Users/ann/AppData/Local/arena" },
        { "macOS: the folder .NET gives, whatever XDG_DATA_HOME says", false, "/data", "/Users/ann", "/Users/ann/Library/Application Support", "/Users/ann", "/Users/ann/Library/Application Support/arena" },
        { "no local application-data folder", false, "/data", "/home/ann", "", "/home/ann", null },
    };

    /// <summary>
    /// With XDG rules the order is an absolute XDG_DATA_HOME, then a non-empty HOME, then the user
    /// database's home, the last two with .local/share added. So relative/dir, an empty HOME and
    /// /home/db give /home/db/.local/share/arena. Without those rules the local application-data
    /// folder alone counts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Systems))]
    public void Default_path_follows_the_system(string why, bool followsXdg, string? dataHome, string? home, string? localData, string? databaseHome, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };
        // The system is passed in as values and functions, so a row gives the same answer on
        // whatever machine runs it.
        var host = new HostFolders(followsXdg, name => environment.GetValueOrDefault(name), () => localData, () => databaseHome);

        if (expected == null)
        {
            // With no usable home the call must throw, not fall back to some other place such as
            // the working directory.
            Assert.Throws<InvalidOperationException>(() => DataFolder.DefaultPath("arena", host));
            return;
        }
        // Separators as written in the table, whatever system the test runs on.
        string found = DataFolder.DefaultPath("arena", host).Replace('\\', '/');
        Assert.True(expected == found, $"{why}: got {found}");
    }

    [Fact]
    public void Open_makes_the_folder_and_gives_the_services_its_log_preferences_and_device_id()
    {
        // Neither new nor arena exists yet, so Open has to create both levels.
        string path = Path.Combine(_temp.Path, "new", "arena");
        var services = EngineServices.Simulated();

        using (var folder = DataFolder.Open(path, "arena", services))
        {
            services.Log.Warning("hello from the test");
            services.Preferences.SetInt("x", 4);
            services.Preferences.Save();
            Assert.Equal(path, services.Application.DataPath);
            Assert.True(DeviceIdentity.IsValid(services.Application.DeviceId));
        }
        // The services outlive the folder: logging must still work after closing, but the line may
        // no longer reach the file.
        services.Log.Info("after close");

        string log = File.ReadAllText(Path.Combine(path, "arena.log"));
        Assert.Contains("2026-01-01 12:00:00.000 [WARNING] hello from the test", log);
        Assert.DoesNotContain("after close", log);
        Assert.IsType<FilePreferenceStore>(services.Preferences);
        Assert.True(File.Exists(Path.Combine(path, FilePreferenceStore.FileName)));
    }

    [Fact]
    public void A_second_run_keeps_the_device_id_and_the_preferences_and_the_last_log()
    {
        // Declared outside the using block because the id has to outlive the first run for
        // comparison with the second.
        string firstId;
        var first = EngineServices.Simulated();
        using (DataFolder.Open(_temp.Path, "arena", first))
        {
            firstId = first.Application.DeviceId;
            first.Preferences.SetString("model", "saved");
            first.Preferences.Save();
            first.Log.Info("first run");
        }

        var second = EngineServices.Simulated();
        using (DataFolder.Open(_temp.Path, "arena", second))
        {
            second.Log.Info("second run");
            Assert.Equal(firstId, second.Application.DeviceId);
            Assert.Equal("saved", second.Preferences.GetString("model"));
        }

        // Opening for the second run moves the earlier log to arena.prev.log and starts a new
        // arena.log, so the two runs do not mix.
        Assert.Contains("second run", File.ReadAllText(_temp.File("arena.log")));
        Assert.DoesNotContain("first run", File.ReadAllText(_temp.File("arena.log")));
        Assert.Contains("first run", File.ReadAllText(_temp.File("arena.prev.log")));
    }

    [Fact]
    public void A_folder_in_use_is_refused_without_touching_the_log_of_the_run_using_it()
    {
        var first = EngineServices.Simulated();
        using (DataFolder.Open(_temp.Path, "arena", first))
        {
            first.Log.Info("first run");

            // The refusal has to come before the log is moved aside; otherwise the running copy
            // would lose its arena.log, which the checks below would show.
            var e = Assert.Throws<IOException>(() => DataFolder.Open(_temp.Path, "arena", EngineServices.Simulated()));

            Assert.Contains("another copy of arena is using it", e.Message);
            first.Log.Info("still the first run");
            // The file is read while the first run still has it open, so lines must be written out
            // as they are logged and the file must allow other readers.
            Assert.Contains("still the first run", File.ReadAllText(_temp.File("arena.log")));
            Assert.False(File.Exists(_temp.File("arena.prev.log")));
        }

        // Opening again succeeds once the first run has closed, which shows that the hold on the
        // folder is released.
        using (DataFolder.Open(_temp.Path, "arena", EngineServices.Simulated())) { }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_that_cannot_be_written_is_used_with_a_warning_that_nothing_will_be_saved(bool holdsALog)
    {
        if (holdsALog) File.WriteAllText(_temp.File("arena.log"), "last run\n");
        var services = EngineServices.Simulated();
        var lines = new MemoryLogSink();
        // Added before Open, because the warnings checked below are logged while the folder is
        // being opened.
        services.Log.AddSink(lines);

        using (var folder = DataFolder.Open(_temp.Path, "arena", services, new ReadOnlyFolderFiles()))
        {
            Assert.True(lines.Contains($"The data folder {_temp.Path} cannot be written"), string.Join("\n", lines.Lines));
            Assert.True(lines.Contains("nothing will be saved"));
            Assert.True(DeviceIdentity.IsValid(services.Application.DeviceId));
            // An existing log can still be written to, but no new file can be made, so without one
            // there is no log path.
            Assert.Equal(holdsALog ? _temp.File("arena.log") : null, folder.LogPath);

            services.Preferences.SetInt("level", 3);
            services.Preferences.Save();
            // Save reports nothing to its caller here; the failure is kept on the folder instead.
            Assert.NotNull(folder.SaveFailure);
        }

        // Nothing may be added or renamed: no device id, no preferences and no arena.prev.log. The
        // valid id seen above therefore lasts for this run alone.
        Assert.Equal(holdsALog ? ["arena.log"] : [], Directory.EnumerateFileSystemEntries(_temp.Path).Select(Path.GetFileName));
        if (holdsALog) Assert.Contains("nothing will be saved", File.ReadAllText(_temp.File("arena.log")));
    }

    [Fact]
    public void A_full_disk_loses_log_lines_and_saves_but_closing_throws_nothing()
    {
        var services = EngineServices.Simulated();
        var folder = DataFolder.Open(_temp.Path, "arena", services, new FullDiskFiles());
        services.Log.Info("a line the disk has no room for");
        services.Preferences.Save();

        // Closing is a step of the test itself: it must not throw although earlier writes failed,
        // and the reason must still be readable afterwards.
        folder.Dispose();

        Assert.StartsWith("No space left on device", folder.SaveFailure);
    }

    [Fact]
    public void Open_where_a_file_stands_says_so()
    {
        string file = _temp.File("taken");
        File.WriteAllText(file, "a file, not a folder");

        var e = Assert.Throws<IOException>(() => DataFolder.Open(file, "arena", EngineServices.Simulated()));
        Assert.Equal($"{file} is a file, not a folder", e.Message);
    }

    /// <summary>
    /// Covers an empty file, text that is no id, and hex digits in upper case, which are refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not-an-id")]
    [InlineData("C1A8E746FECF455C8BE228EDBEAAEAB2")]
    public void Damaged_device_id_is_replaced_and_logged(string content)
    {
        File.WriteAllText(_temp.File(DeviceIdentity.FileName), content);
        var log = new Log();
        var lines = new MemoryLogSink();
        log.AddSink(lines);

        string id = DeviceIdentity.LoadOrCreate(_temp.Path, log);

        Assert.True(DeviceIdentity.IsValid(id));
        // The new id must also be on disk, or the next run would find the damaged one and make yet
        // another. Trim allows for a line end in the file.
        Assert.Equal(id, File.ReadAllText(_temp.File(DeviceIdentity.FileName)).Trim());
        Assert.Contains(lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("damaged"));
    }

    [Fact]
    public void Console_sink_prefixes_each_line_with_its_level()
    {
        var output = new StringWriter();
        var log = new Log();
        log.AddSink(new ConsoleLogSink(output));

        log.Info("a");
        log.Warning("b");
        log.Error("c");
        log.Exception(new InvalidOperationException("d"), "while testing");

        var lines = output.ToString().Split('\n');
        Assert.Equal("[INFO] a", lines[0]);
        Assert.Equal("[WARNING] b", lines[1]);
        Assert.Equal("[ERROR] c", lines[2]);
        // Checks just the start, because an exception's text may go on with more lines after its
        // type and message.
        Assert.StartsWith("[EXCEPTION] while testing: System.InvalidOperationException: d", lines[3]);
    }
}
