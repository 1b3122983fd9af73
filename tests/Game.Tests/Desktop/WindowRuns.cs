using System.Text.Json;
using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>Runs the executable in a real window, on an X server of a known screen size (Xvfb), on one data folder.</summary>
internal sealed class WindowRuns : IDisposable
{
    private readonly TempFolder _temp = new();

    public string DataDir => _temp.File("data");

    public string File(string name) => _temp.File(name);

    public void Dispose() => _temp.Dispose();

    public (int Code, string Output, string Error) RunOnScreen(string screen, params string[] args) =>
        ArenaProcess.RunProgram("xvfb-run", ["-a", "-s", $"-screen 0 {screen}x24", ArenaProcess.Exe, "--data-dir", DataDir, .. args], timeoutSeconds: 90);

    /// <summary>The size of the window's last frame, from its screenshot.</summary>
    public (int Width, int Height) WindowSize(string screen, params string[] args)
    {
        string shot = _temp.File("shot.png");
        var (code, output, error) = RunOnScreen(screen, ["--frames", "10", "--screenshot", shot, .. args]);
        Assert.True(code == 0, $"exit {code}: {error}{output}");
        var image = PngImage.Load(shot);
        return (image.Width, image.Height);
    }

    /// <summary>A value the last run saved: an int or a text.</summary>
    public string Saved(string key)
    {
        var prefs = JsonDocument.Parse(System.IO.File.ReadAllText(Path.Combine(DataDir, "prefs.json"))).RootElement;
        return prefs.GetProperty("ints").TryGetProperty(key, out var number) ? number.ToString() : prefs.GetProperty("strings").GetProperty(key).GetString()!;
    }
}
