/*
 * Starts the built executable as a child process and judges it from outside, by exit code, console
 * output and the files it leaves in a temporary data folder. ArenaProcess.Run starts it, waits and
 * returns the results; tests that must act during a run pass a callback, which WhenStarted holds
 * back until the log shows the game is up. Window tests ask for a display, and the headless ones
 * need none.
 */
using System.Diagnostics;
using System.Globalization;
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
        // Only the child's environment is changed, and needsDisplay stays off, so no virtual
        // display is started to take the place of the missing one.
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

    [WindowFact(needsXvfbRun: true)]
    public void Window_mode_on_a_display_that_refuses_the_connection_stops_with_the_same_clear_error()
    {
        // xvfb-run starts a server that admits only the holders of its cookie; an empty authority file holds none.
        string noCookie = _temp.File("empty.xauth");
        File.WriteAllText(noCookie, "");

        // The shell receives the empty file as $0 and the arena command as $@. XAUTHORITY has to
        // be set inside the wrapper because xvfb-run sets its own for the command it starts. With
        // exec the shell becomes arena, so the exit code is arena's own.
        var (code, _, error) = ArenaProcess.RunProgram("xvfb-run", ["-a", "sh", "-c", "XAUTHORITY=\"$0\" exec \"$@\"", noCookie, ArenaProcess.Exe, "--frames", "5", "--data-dir", _temp.Path]);

        Assert.True(code == 1, $"exit {code}: {error}");
        Assert.Contains("arena: no display", error);
        Assert.Contains("--headless", error);
    }

    [Fact]
    public void Headless_executable_exits_0_and_writes_its_log()
    {
        var (code, output, error) = ArenaProcess.Run(["--headless", "--frames", "600", "--data-dir", _temp.Path]);

        Assert.True(code == 0, error);
        Assert.Contains("Stopped after 600 frames", output);
        Assert.Contains("Stopped after 600 frames", File.ReadAllText(_temp.File("arena.log")));
    }

    /// <summary>Waits until the run on <see cref="_temp"/> has written its first log line, then asks it to stop.</summary>
    private void WhenStarted(int id, Action started)
    {
        string log = _temp.File("arena.log");
        var waited = Stopwatch.StartNew();
        // The log line is the sign that the run is up; a signal sent too early would test process
        // startup and not a clean stop. The limit of 30 seconds is shorter than the 60 that Run
        // allows by default, so a failed start is reported as such.
        while (!(File.Exists(log) && File.ReadAllText(log).Contains("[INFO] arena ", StringComparison.Ordinal)))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "arena did not start within 30 seconds");
            System.Threading.Thread.Sleep(20);
        }
        // Runs before the signal is sent, so whatever the caller does here happens while the game
        // is still alive.
        started();
        using var kill = Process.Start("kill", ["-TERM", id.ToString(CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    [Fact]
    public void Sigterm_stops_the_game_cleanly_with_exit_0()
    {
        // Without --frames the run has no end of its own. If the signal were ignored, Run would
        // kill the process at its timeout and fail the test.
        var (code, output, error) = ArenaProcess.Run(["--headless", "--data-dir", _temp.Path], whileRunning: id => WhenStarted(id, () => { }));

        Assert.True(code == 0, $"exit {code}: {error}");
        Assert.Contains("Stopped after", output);
        Assert.Contains("Stopped after", File.ReadAllText(_temp.File("arena.log")));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_it_is_in_use_and_exits_1()
    {
        (int Code, string Output, string Error) second = default;

        // The second copy runs inside the first one's callback, so both overlap on the folder. It
        // ends before the callback returns, and only then is the first copy told to stop.
        var first = ArenaProcess.Run(["--headless", "--data-dir", _temp.Path], whileRunning: id => WhenStarted(id, () =>
            second = ArenaProcess.Run(["--headless", "--frames", "60", "--data-dir", _temp.Path])));

        Assert.True(second.Code == 1, $"exit {second.Code}: {second.Error}");
        Assert.StartsWith($"arena: cannot use the data folder {_temp.Path}: another copy of arena is using it", second.Error);
        Assert.True(first.Code == 0, $"exit {first.Code}: {first.Error}");
        // The refused copy must not disturb the first, which still saves and stops normally.
        Assert.DoesNotContain("not saved", first.Output);
        Assert.Contains("Stopped after", File.ReadAllText(_temp.File("arena.log")));
    }

    [WindowFact]
    public void Window_run_writes_the_screenshot_of_its_last_frame_and_exits_0()
    {
        // The shots folder is not created here, so the run has to make it before writing the
        // picture.
        string shot = Path.Combine(_temp.Path, "shots", "last.png");

        var (code, output, error) = ArenaProcess.Run(["--frames", "20", "--data-dir", _temp.Path, "--screenshot", shot], needsDisplay: true);

        Assert.True(code == 0, error + output);
        Assert.Contains("Stopped after 20 frames", output);
        // The first four bytes of the PNG signature, enough to tell an image from an empty or
        // wrongly encoded file.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(shot)[..4]);
    }

    [WindowFact]
    public void Window_run_with_or_without_a_sound_device_logs_its_sounds_and_captures_the_mix()
    {
        string log = _temp.File("sounds.txt"), capture = _temp.File("mix.wav");

        var (code, output, error) = ArenaProcess.Run(["--frames", "60", "--data-dir", _temp.Path, "--audio-log", log, "--audio-capture", capture], needsDisplay: true);

        Assert.True(code == 0, error + output);
        // Build machines have no sound card: one warning, and the game runs on silent.
        var warnings = output.Split('\n').Where(l => l.Contains("[WARNING]", StringComparison.Ordinal)).ToList();
        Assert.True(warnings.Count == 0 || warnings.SequenceEqual(["[WARNING] No sound device could be opened; the game runs silent."]), string.Join("\n", warnings));
        var lines = File.ReadAllLines(log);
        Assert.Equal(["# frame\tsound\tbus\tvolume", "0\tBattle Theme\tMusic\t1"], lines[..2]);
        var bytes = File.ReadAllBytes(capture);
        // Skips the 44 bytes of WAV header and reads two bytes per sample, scaled from the 16-bit
        // range to between -1 and 1.
        var samples = Enumerable.Range(0, (bytes.Length - 44) / 2).Select(i => BitConverter.ToInt16(bytes, 44 + 2 * i) / 32768f).ToList();
        // Samples of the two channels alternate, so the bound is 2 × 44100 / 2 = 44100 values,
        // half a second of sound.
        Assert.True(samples.Count > 2 * 44100 / 2, $"{samples.Count / 2} frames of sound for 60 frames");
        // A file of the right length could still be silent; a peak above 0.1 shows that music was
        // mixed into it, even where no device could play it.
        Assert.True(samples.Max(Math.Abs) > 0.1f, "the music is in the capture");
    }

    [WindowFact]
    public void Window_run_whose_screenshot_cannot_be_written_exits_1()
    {
        // A folder standing at the picture's path makes the write fail whatever rights the test
        // runs with.
        string folder = Path.Combine(_temp.Path, "taken.png");
        Directory.CreateDirectory(folder);

        var (code, _, error) = ArenaProcess.Run(["--frames", "2", "--data-dir", _temp.Path, "--screenshot", folder], needsDisplay: true);

        Assert.Equal(1, code);
        Assert.Contains($"arena: the screenshot {folder} was not written", error);
    }
}
