using System.Diagnostics;
using System.Globalization;
using Engine.App;
using Engine.Loop;
using Engine.Raylib;
using Engine.Raylib.Effects;
using Engine.Raylib.Interface;
using Engine.Scenes;
using Engine.Timing;
using Render.Bench;

// The window's frame against a bare Raylib-cs loop in the same window: for each crowd size the game's
// renderer draws the crowd from a scene (culling, batching, the lit shader), then the bare loop draws
// the same parts with one instanced call, alternating several rounds; and an idle menu frame of the
// game against an empty loop. Run under xvfb-run where there is no display.
//   Render.Bench [--crowds 300,1000] [--frames F] [--rounds R] [--screenshot PATH of the idle frame]
int frames = Option("--frames", 120), rounds = Option("--rounds", 3);
int[] crowds = [.. OptionText("--crowds", "300,1000").Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture))];

var clock = new SystemClock();
var services = new EngineServices(clock, clock, seed: 5);
services.Application.TargetFrameRate = 0;
services.Application.VSyncCount = 0;
using var window = new WindowHost(new WindowOptions { Title = "Arena render bench" }, services);
window.AddPainter(new EffectsPainter());
using var bare = new BareLoop();

foreach (int count in crowds)
{
    var scene = new Scene(services);
    Crowd.Build(scene, count, seed: 11);
    var loop = new EngineLoop(scene);
    bare.SetCrowd(Crowd.Matrices(count, seed: 11));
    var (game, floor) = Alternate(() => window.Run(loop, 1), bare.Frame);
    Report($"crowd {count}", game, floor);
}

// The game from its start as a returning player, left alone once the menu is up and settled.
services.Preferences = MenuStart.ReturningPlayer();
var menu = new Scene(services);
menu.SetBuilder(Game.ArenaScene.Build);
menu.Build();
CanvasPainter.Install(window, menu);
var menuLoop = new EngineLoop(menu);
if (!MenuStart.DismissInterstitial(window, menuLoop, maxSeconds: 30f, settleFrames: 300))
{
    Console.Error.WriteLine("The start-up interstitial was not shown and closed: the idle frame is not the menu's.");
    return 1;
}
// The game caps itself at its frame rate on start; uncapped, both loops show what a frame costs.
services.Application.TargetFrameRate = 0;
bare.SetCrowd([]);
var (idle, empty) = Alternate(() => window.Run(menuLoop, 1), bare.Frame);
Report("idle", idle, empty);
if (OptionText("--screenshot", "") is { Length: > 0 } shot) window.Run(menuLoop, 1, Path.GetFullPath(shot));
return 0;

(double, double) Alternate(Action game, Action floor)
{
    var gameTimes = new List<double>();
    var floorTimes = new List<double>();
    for (int r = 0; r < rounds; r++)
    {
        gameTimes.Add(Median(game));
        floorTimes.Add(Median(floor));
    }
    return (gameTimes.Order().ElementAt(rounds / 2), floorTimes.Order().ElementAt(rounds / 2));
}

double Median(Action frame)
{
    for (int i = 0; i < 20; i++) frame();
    var times = new double[frames];
    for (int i = 0; i < frames; i++)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
    Array.Sort(times);
    return times[frames / 2];
}

static void Report(string label, double game, double floor) =>
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{label}: game {game:F1} ms, bare {floor:F1} ms, ratio {game / floor:F2}"));

int Option(string name, int fallback) => int.Parse(OptionText(name, fallback.ToString(CultureInfo.InvariantCulture)), CultureInfo.InvariantCulture);

string OptionText(string name, string fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? args[at + 1] : fallback;
}
