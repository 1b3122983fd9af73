using Engine.App;
using Engine.Hosting;
using Engine.Loop;
using Engine.Raylib;
using Engine.Raylib.Effects;
using Engine.Raylib.Interface;

namespace Game.Desktop;

internal static partial class Arena
{
    private static int RunWindow(EngineServices services, InputScript? script, CommandLineOptions options, TextWriter error)
    {
        WindowHost window;
        try
        {
            window = new WindowHost(new WindowOptions { Title = GameTitle.Text }, services);
        }
        catch (NoDisplayException)
        {
            return Fail(services, error, "no display to open the window on (DISPLAY and WAYLAND_DISPLAY are unset, or the display cannot be reached or refuses the connection); run with --headless, or under xvfb-run");
        }
        using (window)
        {
            return RunWindow(window, services, script, options, error);
        }
    }

    private static int RunWindow(WindowHost window, EngineServices services, InputScript? script, CommandLineOptions options, TextWriter error)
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
        window.Run(new EngineLoop(scene, script), options.Frames, screenshot);
        services.Log.Info($"Stopped after {scene.Time.FrameCount} frames");

        if (screenshot != null && !File.Exists(screenshot))
            return Fail(services, error, $"the screenshot {screenshot} was not written");
        return Outcome(services, error);
    }
}
