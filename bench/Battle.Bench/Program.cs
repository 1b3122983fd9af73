using System.Globalization;
using Battle.Bench;

// A crowded battle, headless: 1,000 enemies following the player and 500 live projectiles of the three
// kinds, one battle frame at a time (engine loop, game clock, every unit's hit tests, the projectile
// update, the sound). Two crowds: one kept clear of the projectiles, which shows the frame without hits
// and must not allocate; one in melee, where hits, knock-backs and contacts happen every frame and
// projectiles that end are fired again between frames. The melee runs three times on the same seed, so
// with the same hits: without sounds, with every sound started (headless), and with the sound also mixed
// into an output (the window). Their frames are stepped in turn, so a busy machine slows all three alike
// and the differences of their medians are the sound's cost. Exits with 1 if the hit-free frame
// allocates or the sound makes the melee allocate more.
// Long enough for every trail to reach its full length, so trail buffers have stopped growing.
const int WarmupFrames = 1800;
const float Dt = 1f / 60f;
int measuredFrames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1200;

var clear = new Crowd("clear of the projectiles, sound mixed", melee: false, BattleSound.Mixed);
Measure(clear);
var silent = new Crowd("in melee, no sounds", melee: true, BattleSound.None);
var started = new Crowd("in melee, sounds started (headless)", melee: true, BattleSound.Started);
var mixed = new Crowd("in melee, sounds started and mixed (window)", melee: true, BattleSound.Mixed);
Measure(silent, started, mixed);

Console.WriteLine($"The sound's cost in the melee, median frame: {started.MedianMs - silent.MedianMs:+0.000;-0.000} ms started, "
    + $"{mixed.MedianMs - silent.MedianMs:+0.000;-0.000} ms started and mixed; allocated per frame: "
    + $"{started.BytesPerFrame - silent.BytesPerFrame:+0;-0} and {mixed.BytesPerFrame - silent.BytesPerFrame:+0;-0} bytes");
return clear.HitFreeBytes == 0 && started.BytesPerFrame <= silent.BytesPerFrame && mixed.BytesPerFrame <= silent.BytesPerFrame ? 0 : 1;

void Measure(params Crowd[] crowds)
{
    foreach (var crowd in crowds)
        for (int f = 0; f < WarmupFrames; f++) crowd.Frame(Dt);
    GC.Collect();
    GC.WaitForPendingFinalizers();
    foreach (var crowd in crowds) crowd.BeginMeasuring();
    // Who goes first turns each frame, so none always follows the others' garbage or warm caches.
    for (int f = 0; f < measuredFrames; f++)
        for (int i = 0; i < crowds.Length; i++) crowds[(f + i) % crowds.Length].MeasuredFrame(Dt);
    foreach (var crowd in crowds) crowd.Report(WarmupFrames);
}
