/*
 * Builds one scene, runs it through a warm-up, then takes a time and an allocation sample for each
 * further frame and prints a summary. The same host and loop serve both phases, so measured frames
 * continue from the warmed-up state. Only allocations on the calling thread are counted, and only
 * their total decides the exit code; frame times are just reported.
 */
using System.Diagnostics;
using System.Globalization;
using Engine.App;
using Engine.Bench;
using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;

// The engine's own cost per frame: 10,000 behaviours with an empty Update, and 5,000 transforms in 500
// chains of depth 10 (each chain moved by one behaviour, so 10,500 updating behaviours in all). No
// rendering. Exits with 1 if the steady-state frame allocates.
const int IdleBehaviours = 10_000, Chains = 500, ChainDepth = 10;
const int WarmupFrames = 600;
// Must be at least 1, since the summary indexes into the sorted samples.
int measuredFrames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3000;

var services = EngineServices.Simulated(seed: 1);
var scene = new Scene(services);
scene.BeginConstruction();
for (int i = 0; i < IdleBehaviours; i++) scene.CreateObject("Idle").AddComponent<Idle>();
var movers = new ChainMover[Chains];
for (int c = 0; c < Chains; c++)
{
    var links = new Transform[ChainDepth];
    Transform? parent = null;
    // Each link becomes the parent of the next, so links[0] is the chain's root and links[9] its
    // deepest transform.
    for (int d = 0; d < ChainDepth; d++) parent = links[d] = scene.CreateObject("Link", parent).Transform;
    movers[c] = links[0].GameObject.AddComponent<ChainMover>();
    movers[c].Links = links;
}
scene.EndConstruction();

var host = new HeadlessHost(services);
var loop = new EngineLoop(scene);
host.Run(loop, WarmupFrames);

// Both sample arrays are allocated before the first reading, so they don't count as frame
// allocations.
var ticks = new long[measuredFrames];
var bytes = new long[measuredFrames];
GC.Collect();
GC.WaitForPendingFinalizers();
for (int f = 0; f < measuredFrames; f++)
{
    // Read outside the timed span, so the counter's own cost stays out of the frame time.
    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    long start = Stopwatch.GetTimestamp();
    host.Run(loop, 1);
    ticks[f] = Stopwatch.GetTimestamp() - start;
    bytes[f] = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
}

double Ms(long t) => t * 1000.0 / Stopwatch.Frequency;
var sorted = ticks.Order().ToArray();
long totalBytes = bytes.Sum();
Console.WriteLine($"{scene.UpdatingBehaviourCount:N0} updating behaviours: {IdleBehaviours:N0} idle, {Chains} moving {Chains * ChainDepth:N0} transforms ({Chains} chains of depth {ChainDepth}); {measuredFrames} frames after {WarmupFrames} warm-up");
// With 3000 samples the median is sorted[1500] and p95 is sorted[2850].
Console.WriteLine($"frame time: median {Ms(sorted[sorted.Length / 2]):F3} ms, p95 {Ms(sorted[(int)(sorted.Length * 0.95)]):F3} ms, max {Ms(sorted[^1]):F3} ms");
Console.WriteLine($"allocated: {totalBytes / (double)measuredFrames:F1} bytes per frame on average, {bytes.Max()} at most, {totalBytes} in all");
Console.WriteLine($"(checksum {movers.Sum(m => m.Checksum):F1})");
return totalBytes == 0 ? 0 : 1;
