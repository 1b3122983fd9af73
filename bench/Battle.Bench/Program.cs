using System.Globalization;
using Battle.Bench;

// A crowded battle, headless: enemies following the player among live projectiles of the three kinds
// (two fifths orbiting, the rest straight and returning alike), one battle frame at a time (engine loop,
// game clock, every unit's hit tests, the projectile update, the sound mixed as in the window). Two
// crowds: one kept clear of the projectiles, which shows the frame without hits and must not allocate;
// one in melee, where hits, knock-backs and contacts happen every frame and projectiles that end are
// fired again between frames. With --sound-cost the melee runs three times on the same seed, so with the
// same hits: without sounds, with every sound started (headless), and started and mixed (the window).
// Their frames are stepped in turn, so a busy machine slows all three alike and the differences of their
// medians are the sound's cost. Exits with 1 if the hit-free frame allocates or the sound makes the melee
// allocate more.
//   Battle.Bench [--enemies N] [--projectiles M] [--frames F] [--warmup W] [--crowd no-hit|melee] [--sound-cost]
//   (defaults 1000, 500, 1200, 1800, both crowds)
const float Dt = 1f / 60f;
int enemies = Option("--enemies", 1000), projectiles = Option("--projectiles", 500);
int measuredFrames = Option("--frames", 1200);
// Long enough for the melee to settle: the crowd closed in, every kind of projectile ended and fired again.
int warmupFrames = Option("--warmup", 1800);
var size = CrowdSize.Of(enemies, projectiles);
int crowdAt = Array.IndexOf(args, "--crowd");
string which = crowdAt >= 0 && crowdAt + 1 < args.Length ? args[crowdAt + 1] : "both";

Console.WriteLine($"{enemies:N0} enemies following the player, {projectiles:N0} projectiles kept up ({size.Orbiting} orbiting, {size.Straight} straight, {size.Returning} returning); {measuredFrames} frames after {warmupFrames} warm-up");
bool allocatesNoHit = false, soundAllocates = false;
if (which is "both" or "no-hit")
{
    var clear = new Crowd("no-hit", size, melee: false, BattleSound.Mixed);
    Measure(clear);
    allocatesNoHit = clear.HitFreeBytes != 0;
}
if (which is "both" or "melee")
{
    if (args.Contains("--sound-cost"))
    {
        var silent = new Crowd("melee, no sounds", size, melee: true, BattleSound.None);
        var started = new Crowd("melee, sounds started", size, melee: true, BattleSound.Started);
        var mixed = new Crowd("melee", size, melee: true, BattleSound.Mixed);
        Measure(silent, started, mixed);
        Console.WriteLine($"sound's cost in the melee, median frame: {started.MedianMs - silent.MedianMs:+0.000;-0.000} ms started, "
            + $"{mixed.MedianMs - silent.MedianMs:+0.000;-0.000} ms started and mixed; allocated per frame: "
            + $"{started.BytesPerFrame - silent.BytesPerFrame:+0;-0} and {mixed.BytesPerFrame - silent.BytesPerFrame:+0;-0} B");
        soundAllocates = started.BytesPerFrame > silent.BytesPerFrame || mixed.BytesPerFrame > silent.BytesPerFrame;
    }
    else
    {
        Measure(new Crowd("melee", size, melee: true, BattleSound.Mixed));
    }
}
return allocatesNoHit || soundAllocates ? 1 : 0;

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
}

void Measure(params Crowd[] crowds)
{
    foreach (var crowd in crowds)
        for (int f = 0; f < warmupFrames; f++) crowd.Frame(Dt);
    GC.Collect();
    GC.WaitForPendingFinalizers();
    foreach (var crowd in crowds) crowd.BeginMeasuring();
    // Who goes first turns each frame, so none always follows the others' garbage or warm caches.
    for (int f = 0; f < measuredFrames; f++)
        for (int i = 0; i < crowds.Length; i++) crowds[(f + i) % crowds.Length].MeasuredFrame(Dt);
    foreach (var crowd in crowds) crowd.Report();
}
