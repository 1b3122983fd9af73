using System.Globalization;
using Engine.Tests.Support;
using Game.Desktop;
using Game.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Runs the executable's entry in this process; the game binds process-wide services as it starts.</summary>
[Collection(GlobalStateCollection.Name)]
public sealed class ArenaRunTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose()
    {
        GameBindings.Reset();
        _temp.Dispose();
    }

    private int Run(params string[] args) => Arena.Run(args, _output, _error);

    [Fact]
    public void Headless_run_of_600_frames_exits_0_and_writes_the_log_in_the_data_folder()
    {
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

        Assert.Equal(0, Run(args));
        Assert.Equal(dev, GameConstants.IsDebugBuild());
        Assert.Equal(dev, _output.ToString().Contains("headless development build", StringComparison.Ordinal));
    }

    [Fact]
    public void Headless_run_plays_an_input_script()
    {
        string script = _temp.File("moves.txt");
        File.WriteAllText(script, "0 pointer down 10 10\n5 pointer up\n");

        Assert.Equal(0, Run("--headless", "--frames", "10", "--seed", "5", "--input", script, "--data-dir", _temp.Path));
        Assert.Contains("seed 5", _output.ToString());
    }

    [Theory]
    [InlineData(new[] { "--frames", "x" }, "arena: --frames expects a whole number")]
    [InlineData(new[] { "--nope" }, "arena: unknown option '--nope'")]
    public void Bad_command_line_exits_2_with_the_message_on_stderr(string[] args, string message)
    {
        Assert.Equal(2, Run(args));
        Assert.StartsWith(message, _error.ToString());
        Assert.Contains("arena --help", _error.ToString());
        Assert.Equal("", _output.ToString());
    }

    [Fact]
    public void Unplayable_input_script_exits_2_naming_the_line()
    {
        string script = _temp.File("moves.txt");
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

    [Fact]
    public void Help_prints_the_options_and_exits_0()
    {
        Assert.Equal(0, Run("--help"));
        Assert.Contains("--data-dir DIR", _output.ToString());
        Assert.False(Directory.EnumerateFileSystemEntries(_temp.Path).Any());
    }
}
