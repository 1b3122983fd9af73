using Engine;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Raylib.Interface;

namespace Game.Desktop;

internal static partial class Arena
{
    private static int RunWindow(EngineServices services, InputScript? script, CommandLineOptions options, TextWriter error)
    {
        // Opening a window without a display ends the process outright, so ask first.
        if (!WindowHost.IsDisplayAvailable())
            return Fail(services, error, "no display to open the window on (DISPLAY and WAYLAND_DISPLAY are unset or unreachable); run with --headless, or under xvfb-run");

        string? screenshot = options.ScreenshotPath == null ? null : Path.GetFullPath(options.ScreenshotPath);
        // The window reports a failed capture only in the log; removing the old file first makes a
        // missing file after the run mean exactly that.
        if (screenshot != null && File.Exists(screenshot)) File.Delete(screenshot);

        using var window = new WindowHost(new WindowOptions(), services);
        window.AddPainter(new EffectsPainter());
        var scene = StartScene.Create(services, options.Autoplay);
        CanvasPainter.Install(window, scene);
        using var stop = new StopOnInterrupt(services.Application);
        // A script, when given, stands in for the window's devices; otherwise the window's input is used.
        window.Run(new EngineLoop(scene, script), options.Frames, screenshot);
        services.Log.Info($"Stopped after {scene.Time.FrameCount} frames");

        if (screenshot != null && !File.Exists(screenshot))
            return Fail(services, error, $"the screenshot {screenshot} was not written");
        return Outcome(services, error);
    }
}
