using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Runs the built executable as a player would, in its own process.</summary>
public sealed class ArenaProcessTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Window_mode_without_a_display_stops_with_a_clear_error()
    {
        var (code, output, error) = ArenaProcess.Run(["--frames", "5", "--data-dir", _temp.Path], env =>
        {
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.Equal(1, code);
        Assert.Contains("arena: no display", error);
        Assert.Contains("--headless", error);
        Assert.Contains("[ERROR] no display", output);
        Assert.Contains("[ERROR] no display", File.ReadAllText(_temp.File("arena.log")));
    }

    [Fact]
    public void Headless_executable_exits_0_and_writes_its_log()
    {
        var (code, output, error) = ArenaProcess.Run(["--headless", "--frames", "600", "--data-dir", _temp.Path]);

        Assert.True(code == 0, error);
        Assert.Contains("Stopped after 600 frames", output);
        Assert.Contains("Stopped after 600 frames", File.ReadAllText(_temp.File("arena.log")));
    }

    [Fact]
    public void Window_run_writes_the_screenshot_of_its_last_frame_and_exits_0()
    {
        string shot = Path.Combine(_temp.Path, "shots", "last.png");

        var (code, output, error) = ArenaProcess.Run(["--frames", "20", "--data-dir", _temp.Path, "--screenshot", shot], needsDisplay: true);

        Assert.True(code == 0, error + output);
        Assert.Contains("Stopped after 20 frames", output);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(shot)[..4]);
    }

    [Fact]
    public void Window_run_whose_screenshot_cannot_be_written_exits_1()
    {
        string folder = Path.Combine(_temp.Path, "taken.png");
        Directory.CreateDirectory(folder);

        var (code, _, error) = ArenaProcess.Run(["--frames", "2", "--data-dir", _temp.Path, "--screenshot", folder], needsDisplay: true);

        Assert.Equal(1, code);
        Assert.Contains($"arena: the screenshot {folder} was not written", error);
    }
}
