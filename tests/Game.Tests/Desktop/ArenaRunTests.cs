/*
 * Calls the executable's entry point, Arena.Run, within the test process, with string writers in
 * place of the console. This covers the command line, input scripts, the data folder and failing
 * storage without starting a child process. Exit code 0 means the run finished, even if progress
 * could not be saved, and 2 means that an option or a file it names was refused. Tests of failing
 * disks use the overload that also takes a clock and file operations.
 */
using System.Globalization;
using Engine.Storage;
using Engine.Tests.Storage;
using Engine.Tests.Support;
using Engine.Timing;
using Game.Desktop;

namespace Game.Tests.Desktop;

/// <summary>Runs the executable's entry in this process.</summary>
public sealed class ArenaRunTests : IDisposable
{
    private readonly TempFolder _temp = new();
    /// <summary>
    /// Collects what would go to standard output, the log lines among them; messages meant for the
    /// person at the command line are collected separately in the error writer.
    /// </summary>
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => _temp.Dispose();

    private int Run(params string[] args) => Arena.Run(args, _output, _error);

    [Fact]
    public void Headless_run_of_600_frames_exits_0_and_writes_the_log_in_the_data_folder()
    {
        // The folder does not exist yet, so the run must create it before it can write the log and
        // device-id.
        string dataDir = Path.Combine(_temp.Path, "data");

        int code = Run("--headless", "--frames", "600", "--data-dir", dataDir);

        Assert.Equal(0, code);
        Assert.Equal("", _error.ToString());
        string log = File.ReadAllText(Path.Combine(dataDir, "arena.log"));
        Assert.Contains("[INFO] arena", log);
        Assert.Contains("Stopped after 600 frames", log);
        Assert.Contains("[INFO] Stopped after 600 frames", _output.ToString());
        Assert.True(File.Exists(Path.Combine(dataDir, "device-id")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_dev_switch_makes_a_development_build(bool dev)
    {
        string[] args = dev ? ["--headless", "--frames", "2", "--dev", "--data-dir", _temp.Path] : ["--headless", "--frames", "2", "--data-dir", _temp.Path];

        // The game reads the flag the run reports (GameConstantsTests); after the run no game is left to ask.
        Assert.Equal(0, Run(args));
        Assert.Equal(dev, _output.ToString().Contains("headless development build", StringComparison.Ordinal));
    }

    // Taps on the 540 × 960 headless screen: the battle overlay's pause button, the pause screen's home
    // button, then the confirmation's leave button, which takes the first battle to the menu; each held
    // for a frame, or pressed and released within one.
    [Theory]
    [InlineData("30 pointer down 499 874\n31 pointer up\n60 pointer down 157 285\n61 pointer up\n90 pointer down 167 385\n91 pointer up\n")]
    [InlineData("30 pointer tap 499 874\n60 pointer tap 157 285\n90 pointer tap 167 385\n")]
    public void Headless_run_plays_an_input_script(string taps)
    {
        // The script's leading numbers are frames, and the last event comes at frame 91 at the
        // latest. Running 120 frames leaves time for the change to the menu to be logged.
        string script = _temp.File("leave.txt");
        File.WriteAllText(script, taps);

        Assert.Equal(0, Run("--headless", "--frames", "120", "--seed", "5", "--input", script, "--data-dir", _temp.Path));
        Assert.Contains("seed 5", _output.ToString());
        Assert.Contains("[INFO] Change state Game.States.GameMenuState", _output.ToString());
    }

    [Theory]
    [InlineData(new[] { "--frames", "x" }, "arena: --frames expects a whole number")]
    [InlineData(new[] { "--nope" }, "arena: unknown option '--nope'")]
    public void Bad_command_line_exits_2_with_the_message_on_stderr(string[] args, string message)
    {
        // Options are checked before the game starts, so standard output stays empty and the
        // message also points to the help.
        Assert.Equal(2, Run(args));
        Assert.StartsWith(message, _error.ToString());
        Assert.Contains("arena --help", _error.ToString());
        Assert.Equal("", _output.ToString());
    }

    [Fact]
    public void Unplayable_input_script_exits_2_naming_the_line()
    {
        string script = _temp.File("moves.txt");
        // The first line is valid, so the expected ":2" shows that lines are counted from 1 and
        // that the whole script is checked before play.
        File.WriteAllText(script, "0 pointer down 10 10\n1 pointer jump\n");

        Assert.Equal(2, Run("--headless", "--input", script, "--data-dir", _temp.Path));
        Assert.Contains($"{script}:2: unknown pointer action \"jump\"", _error.ToString());
    }

    [Theory]
    [InlineData("none.txt", "--input: cannot read")]
    [InlineData("", "is a folder, not an input script")]
    public void Input_script_that_cannot_be_read_exits_2_saying_why(string name, string message)
    {
        Assert.Equal(2, Run("--headless", "--input", _temp.File(name), "--data-dir", _temp.Path));
        Assert.Contains(message, _error.ToString());
    }

    [Theory]
    [InlineData("--audio-log")]
    [InlineData("--audio-capture")]
    public void A_sound_file_that_cannot_be_written_exits_2_saying_why(string option)
    {
        string folder = _temp.File("taken");
        Directory.CreateDirectory(folder);

        // Two different obstacles: a folder where the file should go, then a path whose parent
        // folder is missing. The error writer keeps the text of both runs, so each check looks for
        // wording that only its own case produces.
        Assert.Equal(2, Run("--headless", "--frames", "1", option, folder, "--data-dir", _temp.Path));
        Assert.Contains($"arena: {option}: {folder} is a folder", _error.ToString());
        Assert.Equal(2, Run("--headless", "--frames", "1", option, Path.Combine(folder, "missing", "file"), "--data-dir", _temp.Path));
        Assert.Contains($"arena: {option}: cannot write", _error.ToString());
    }

    [Theory]
    [InlineData("taken", "{0} is a file, not a folder")]
    [InlineData("taken/data", "{0}/data cannot be made: {0} is a file, not a folder")]
    public void Data_folder_where_a_file_stands_exits_2_with_a_message(string dataDir, string message)
    {
        string file = _temp.File("taken");
        File.WriteAllText(file, "a file, not a folder");

        Assert.Equal(2, Run("--headless", "--frames", "1", "--data-dir", _temp.File(dataDir)));
        Assert.StartsWith("arena: --data-dir: " + string.Format(CultureInfo.InvariantCulture, message, file) + "\n", _error.ToString());
        Assert.Equal("", _output.ToString());
    }

    /// <summary>
    /// Each row gives a label for failure messages, the file operations that fail, and whether a
    /// log from an earlier run already lies in the folder.
    /// </summary>
    public static TheoryData<string, IFileOperations, bool> UnwritableFolders() => new()
    {
        { "an empty read-only folder", new ReadOnlyFolderFiles(), false },
        { "a read-only folder holding the last log", new ReadOnlyFolderFiles(), true },
        { "a full disk", new FullDiskFiles(), true },
    };

    [Theory]
    [MemberData(nameof(UnwritableFolders))]
    public void A_data_folder_that_cannot_be_written_runs_the_game_and_says_progress_was_not_saved(string why, IFileOperations files, bool holdsALog)
    {
        // Written with the ordinary file calls and not through the failing operations, so the old
        // log is really there when the run starts.
        if (holdsALog) File.WriteAllText(_temp.File("arena.log"), "last run\n");

        // Autoplay over 600 frames makes progress that the game tries to save. Failing to save
        // must not stop play or change the exit code.
        int code = Arena.Run(["--headless", "--frames", "600", "--autoplay", "--data-dir", _temp.Path], _output, _error, new SystemClock(), files);

        string output = _output.ToString();
        Assert.True(code == 0, $"{why}: exit {code}: {_error}");
        Assert.Contains("Stopped after 600 frames", output);
        // One line in the whole output: repeated failures must not flood the log, while the player
        // is still told on standard error.
        Assert.Single(output.Split('\n'), line => line.Contains("[ERROR] Preferences not saved", StringComparison.Ordinal));
        Assert.StartsWith($"arena: progress could not be saved to {_temp.File("prefs.json")}: ", _error.ToString());
    }

    [Fact]
    public void A_console_on_the_full_disk_too_fails_no_message_and_no_exit()
    {
        var full = new FullConsole();

        // The same refusing writer serves as output and error, so neither the log nor the final
        // message about lost progress can be delivered. Exit code 0 shows that those failures were
        // absorbed.
        Assert.Equal(0, Arena.Run(["--headless", "--frames", "60", "--data-dir", _temp.Path], full, full, new SystemClock(), new FullDiskFiles()));
        // Without this the test would also pass if nothing had been written at all.
        Assert.True(full.Refused > 0);
    }

    /// <summary>
    /// A console whose writes fail with an IOException. Write(char) is the method the base
    /// TextWriter's other overloads end in, so they fail as well.
    /// </summary>
    private sealed class FullConsole : TextWriter
    {
        public int Refused { get; private set; }

        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw Refuse();

        public override void Write(string? value) => throw Refuse();

        public override void WriteLine(string? value) => throw Refuse();

        /// <summary>
        /// Counts the attempt and returns the exception for the caller to throw, which lets the
        /// overrides above be single expressions.
        /// </summary>
        private IOException Refuse()
        {
            Refused++;
            return new IOException("No space left on device");
        }
    }

    [Fact]
    public void A_save_that_keeps_failing_is_logged_once_and_reported_at_the_end()
    {
        // The temporary file of every save cannot be made where a folder stands, whoever runs the test.
        Directory.CreateDirectory(_temp.File("prefs.json.tmp"));

        Assert.Equal(0, Run("--headless", "--frames", "600", "--autoplay", "--data-dir", _temp.Path));

        // Here only the preference save is blocked and the log file can be written, so the single
        // error line is looked for on disk and not in the console output.
        Assert.Single(File.ReadAllLines(_temp.File("arena.log")), line => line.Contains("[ERROR] Preferences not saved", StringComparison.Ordinal));
        Assert.StartsWith($"arena: progress could not be saved to {_temp.File("prefs.json")}: ", _error.ToString());
    }

    [Fact]
    public void Help_prints_the_options_and_exits_0()
    {
        // Asking for help is a success: the text goes to standard output with code 0, whereas a
        // refused command line writes to standard error and returns 2.
        Assert.Equal(0, Run("--help"));
        Assert.Contains("--data-dir DIR", _output.ToString());
        Assert.False(Directory.EnumerateFileSystemEntries(_temp.Path).Any());
    }
}
