using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Tests.Support;

namespace Game.Tests.Desktop;

/// <summary>The splash in a real window: loading does not stall its bar.</summary>
public sealed partial class SplashWindowTests : IDisposable
{
    private readonly WindowRuns _runs = new();

    public void Dispose() => _runs.Dispose();

    [WindowFact(needsXvfbRun: true)]
    public void In_the_window_the_splash_bar_fills_in_even_steps_the_start_up_does_not_stall()
    {
        // The second launch opens the menu behind the splash and its bar.
        Assert.Equal(0, ArenaProcess.Run(["--headless", "--frames", "30", "--data-dir", _runs.DataDir]).Code);

        var (code, output, error) = _runs.RunOnScreen("1280x1024", "--frames", "150");

        Assert.True(code == 0, $"exit {code}: {error}{output}");
        var splash = SplashLine().Match(File.ReadAllText(Path.Combine(_runs.DataDir, "arena.log")));
        Assert.True(splash.Success, "the splash did not fill in 150 frames");
        int frames = int.Parse(splash.Groups["frames"].Value, CultureInfo.InvariantCulture);
        float longest = float.Parse(splash.Groups["longest"].Value, CultureInfo.InvariantCulture);
        // A stalled frame would make the bar jump part of the way at once.
        Assert.True(longest <= 0.25f, $"the longest of the splash's {frames} frames took {longest} s");
        Assert.True(frames >= 6, $"the splash filled in {frames} frames");
    }

    [GeneratedRegex(@"Splash filled in [\d.]+ s over (?<frames>\d+) frames, the longest (?<longest>[\d.]+) s")]
    private static partial Regex SplashLine();
}
