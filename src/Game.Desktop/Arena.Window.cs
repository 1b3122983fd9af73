using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Raylib;
using Engine.Raylib.Effects;
using Engine.Raylib.Interface;

namespace Game.Desktop;

internal static partial class Arena
{
    private static int RunWindow(EngineServices services, InputScript? script, InputRecorder? recorder, CommandLineOptions options, TextWriter error)
    {
        WindowHost window;
        try
        {
            window = new WindowHost(WindowOptions(options, services), services);
        }
        catch (NoDisplayException)
        {
            return Fail(services, error, "no display to open the window on (DISPLAY and WAYLAND_DISPLAY are unset, or the display cannot be reached or refuses the connection); run with --headless, or under xvfb-run");
        }
        using (window)
        {
            int code = RunWindow(window, services, script, recorder, options, error);
            var placement = window.Placement;
            new GameOptions(services.Preferences).RememberWindow((placement.X, placement.Y), (placement.Width, placement.Height), placement.Fullscreen);
            return code;
        }
    }

    /// <summary>The sizes of the window's icon: title bars, task bars and window switchers pick among them.</summary>
    private static readonly int[] WindowIconSizes = [16, 32, 48, 64, 128];

    /// <summary>The window as the command line asks, else as it was left last time (the settings screen's choices
    /// among it), else fitted to the monitor.</summary>
    private static WindowOptions WindowOptions(CommandLineOptions options, EngineServices services)
    {
        var last = new GameOptions(services.Preferences);
        var size = options.WindowSize ?? last.WindowSize;
        return new WindowOptions(size?.Width, size?.Height)
        {
            Title = GameTitle.Text,
            // A size given on the command line opens centred, where all of it shows.
            Position = options.WindowSize == null ? last.WindowPosition : null,
            Fullscreen = options.Fullscreen || (options.WindowSize == null && last.Fullscreen),
            Icon = [.. WindowIconSizes.Select(static size => new IconImage(size, size, AppIconArt.Draw(size)))],
            MemoryReportInterval = options.MemoryLogSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
        };
    }

    private static int RunWindow(WindowHost window, EngineServices services, InputScript? script, InputRecorder? recorder, CommandLineOptions options, TextWriter error)
    {
        string? screenshot = options.ScreenshotPath == null ? null : Path.GetFullPath(options.ScreenshotPath);
        // The window reports a failed capture only in the log; removing the old file first makes a
        // missing file after the run mean exactly that.
        if (screenshot != null && File.Exists(screenshot)) File.Delete(screenshot);

        window.AddPainter(new EffectsPainter());
        var scene = StartScene.Create(services, options.Autoplay);
        using var game = GameServices.Of(scene).Enter();
        CanvasPainter.Install(window, scene);
        // A script, when given, stands in for the window's devices; otherwise the window's input is used.
        window.Run(new EngineLoop(scene, script) { Recorder = recorder }, options.Frames, screenshot);
        services.Log.Info($"Stopped after {scene.Time.FrameCount} frames");

        if (screenshot != null && !File.Exists(screenshot))
            return Fail(services, error, $"the screenshot {screenshot} was not written");
        return Outcome(services, error);
    }
}
