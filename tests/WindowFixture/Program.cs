using Engine;
using Engine.Raylib;
using Engine.Raylib.Interface;
using WindowFixture;

// Opens the real window on the fixture scene, runs a few frames and writes the last one to a PNG.
// Exit codes: 0 written, 1 failed, 2 usage, 3 no display.
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: WindowFixture <screenshot.png> [frames] [--supersample] [--interface] [--resize WxH]");
    return 2;
}
if (!WindowHost.IsDisplayAvailable())
{
    Console.Error.WriteLine("WindowFixture: no display (run under xvfb-run)");
    return 3;
}

int frames = args.Length > 1 && int.TryParse(args[1], out int n) ? n : 5;
bool supersample = args.Contains("--supersample");
bool userInterface = args.Contains("--interface");
// The window is asked for another size as the scene starts, as the settings screen asks it.
int resizeAt = Array.IndexOf(args, "--resize");
var resize = resizeAt >= 0 && resizeAt + 1 < args.Length && args[resizeAt + 1].Split('x') is [var w, var h] ? (int.Parse(w), int.Parse(h)) : ((int, int)?)null;
var services = new EngineServices(new SystemClock(), new SystemClock());
var log = new MemoryLogSink();
services.Log.AddSink(log);
services.Application.TargetFrameRate = 60;

using (var window = new WindowHost(new WindowOptions(FixtureScene.Width, FixtureScene.Height, "Arena fixture", Supersample: supersample), services))
{
    var scene = new Scene(services);
    if (userInterface)
    {
        InterfaceFixture.Build(scene);
        CanvasPainter.Install(window, scene);
    }
    else
    {
        var fixture = FixtureScene.Build(scene);
        FixtureEffects.Build(scene);
        window.AddPainter(new FixtureOverlay(fixture));
    }
    window.AddPainter(new EffectsPainter());
    if (resize is var (width, height)) services.Application.RequestWindowSize(width, height);
    window.Run(new EngineLoop(scene), frames, args[0]);
    Console.WriteLine($"fonts: {window.Fonts.RegularPath ?? "built-in"}");
}

foreach (var (level, message) in log.Lines) Console.WriteLine($"{level}: {message}");
bool failed = log.Lines.Any(l => l.Level is LogLevel.Error or LogLevel.Exception);
return failed || !File.Exists(args[0]) ? 1 : 0;
