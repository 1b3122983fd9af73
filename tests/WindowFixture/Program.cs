using Engine.App;
using Engine.Audio;
using Engine.Loop;
using Engine.Raylib;
using Engine.Raylib.Effects;
using Engine.Raylib.Interface;
using Engine.Scenes;
using Engine.Timing;
using WindowFixture;

// Opens the real window on the fixture scene, runs a few frames and writes the last one to a PNG.
// With --quick-click it also clicks the window through the X server and says what the input saw;
// with --sound it plays the sound fixture instead, capturing the mix to a WAV and its starts to a log.
// Exit codes: 0 written, 1 failed, 2 usage, 3 no display.
int sound = Array.IndexOf(args, "--sound");
if (args.Length < 1 || (sound >= 0 && sound + 2 >= args.Length))
{
    Console.Error.WriteLine("usage: WindowFixture <screenshot.png> [frames] [--supersample] [--interface] [--resize WxH] [--quick-click [--left-handed]] [--sound <capture.wav> <audio.log>]");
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
bool quickClick = args.Contains("--quick-click");
var services = new EngineServices(new SystemClock(), new SystemClock());
var log = new MemoryLogSink();
services.Log.AddSink(log);
services.Application.TargetFrameRate = 60;

string? capture = sound >= 0 ? args[sound + 1] : null;
using (var window = new WindowHost(new WindowOptions(FixtureScene.Width, FixtureScene.Height, Supersample: supersample, AudioCapturePath: capture) { Title = "Arena fixture" }, services))
using (var audioLog = sound >= 0 ? new AudioLog(services.Audio, args[sound + 2]) : null)
{
    var scene = new Scene(services);
    if (sound >= 0)
    {
        SoundFixture.Build(scene);
        Console.WriteLine($"sound device: {(window.HasSoundDevice ? "open" : "none")}");
    }
    else if (userInterface)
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
    using var clicker = quickClick ? QuickClickFixture.Build(scene, leftHanded: args.Contains("--left-handed")) : null;
    window.Run(new EngineLoop(scene), frames, args[0]);
    if (clicker != null)
        Console.WriteLine($"quick clicks: {clicker.PressFrames} press frames, whole clicks {clicker.WholeClicksAfterFirst} after the first, {clicker.WholeClicksAfterSecond} after the second");
    Console.WriteLine($"fonts: {window.Fonts.RegularPath ?? "built-in"}");
}

foreach (var (level, message) in log.Lines) Console.WriteLine($"{level}: {message}");
bool failed = log.Lines.Any(l => l.Level is LogLevel.Error or LogLevel.Exception);
return failed || !File.Exists(args[0]) ? 1 : 0;
