using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Battle.Bench;
using Engine.Randomness;
using Game.Bullet;
using Game.Config;

// A crowded battle, headless: enemies following the player among live projectiles of the three kinds
// (two fifths orbiting, the rest straight and returning alike), one battle frame at a time (engine loop,
// game clock, every unit's hit tests, the projectile update). Two crowds: one kept clear of the
// projectiles, which shows the frame without hits and must not allocate; one in melee, where hits,
// knock-backs and contacts happen every frame and projectiles that end are fired again between frames.
// Exits with 1 if the hit-free frame allocates.
//   Battle.Bench [--enemies N] [--projectiles M] [--frames F] [--warmup W] [--crowd no-hit|melee]
//   (defaults 1000, 500, 1200, 1800, both crowds)
const float Dt = 1f / 60f;
int enemies = Option("--enemies", 1000), projectiles = Option("--projectiles", 500);
int measuredFrames = Option("--frames", 1200);
int Orbiting = projectiles * 2 / 5, Straight = (projectiles - Orbiting) / 2, Returning = projectiles - Orbiting - Straight;
// Long enough for every trail to reach its full length, so trail buffers have stopped growing.
int warmupFrames = Option("--warmup", 1800);

Console.WriteLine($"{enemies:N0} enemies following the player, {projectiles:N0} projectiles kept up ({Orbiting} orbiting, {Straight} straight, {Returning} returning); {measuredFrames} frames after {warmupFrames} warm-up");
int crowdAt = Array.IndexOf(args, "--crowd");
string crowd = crowdAt >= 0 && crowdAt + 1 < args.Length ? args[crowdAt + 1] : "both";
var clear = crowd is "both" or "no-hit" ? Run("no-hit", melee: false) : new Result(0);
if (crowd is "both" or "melee") Run("melee", melee: true);
return clear.HitFreeBytes == 0 ? 0 : 1;

int Option(string name, int fallback)
{
    int at = Array.IndexOf(args, name);
    return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
}

Result Run(string label, bool melee)
{
    using var battle = new CrowdedBattle(seed: 3);
    var random = battle.Scene.Random;
    int hits = 0;
    battle.GameManager.ON_SPAWN_NOTIFICATION_POPUP += (_, _, _) => hits++;
    // The starting weapon aims by itself; the clear crowd has only the projectiles placed here.
    if (!melee) battle.Weapons.OnLevelEnd(false);

    for (int i = 0; i < enemies; i++)
    {
        float angle = random.Range(0f, MathF.Tau);
        float distance = melee ? random.Range(2f, 30f) : random.Range(30f, 60f);
        battle.Enemy(new Vector3(MathF.Cos(angle) * distance, 0f, MathF.Sin(angle) * distance), melee ? 3f : 0.3f);
    }

    void TopUp()
    {
        int orbiting = 0, straight = 0, returning = 0;
        foreach (var b in battle.GameManager.Bullets)
        {
            if (b.Model.Type == BulletControllerType.RotateAround) orbiting++;
            else if (b.Model.Type == BulletControllerType.Straight) straight++;
            else returning++;
        }
        for (; orbiting < Orbiting; orbiting++)
            battle.Shoot(BulletControllerType.RotateAround, Vector3.Zero, Vector3.Zero, 5f, 1e6f, 6f, random.Range(1.5f, melee ? 6f : 8f), orbiting % 5, 5);
        for (; straight < Straight; straight++)
        {
            var from = Direction(random) * random.Range(0f, 8f);
            battle.Shoot(BulletControllerType.Straight, from, from + Direction(random), melee ? 8f : 0.05f, melee ? 1.5f : 1e6f, 10f, 0f, 0, 1);
        }
        for (; returning < Returning; returning++)
            battle.Shoot(BulletControllerType.Return, Vector3.Zero, Direction(random), melee ? 6f : 0.01f, 0f, melee ? 8f : 5f, 0f, 0, 1);
    }

    TopUp();
    for (int f = 0; f < warmupFrames; f++)
    {
        battle.Frame(Dt);
        TopUp();
    }

    var ticks = new long[measuredFrames];
    var bytes = new long[measuredFrames];
    long hitFreeBytes = 0, liveBullets = 0;
    int totalHits = 0, hitFreeFrames = 0;
    GC.Collect();
    GC.WaitForPendingFinalizers();
    for (int f = 0; f < measuredFrames; f++)
    {
        hits = 0;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        battle.Frame(Dt);
        ticks[f] = Stopwatch.GetTimestamp() - start;
        bytes[f] = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        totalHits += hits;
        if (hits == 0)
        {
            hitFreeFrames++;
            hitFreeBytes = Math.Max(hitFreeBytes, bytes[f]);
        }
        liveBullets += battle.GameManager.Bullets.Count;
        TopUp();
    }

    double Ms(long t) => t * 1000.0 / Stopwatch.Frequency;
    var sorted = ticks.Order().ToArray();
    long totalBytes = bytes.Sum();
    string perFrame = $"{label}: median {Ms(sorted[sorted.Length / 2]):F2} ms, p95 {Ms(sorted[(int)(sorted.Length * 0.95)]):F2} ms, {totalBytes / measuredFrames:F0} B/frame";
    Console.WriteLine(melee
        ? $"{perFrame}, {totalHits / (double)measuredFrames:F0} hits/frame ({(totalHits > 0 ? totalBytes / totalHits : 0)} B/hit, {liveBullets / measuredFrames} live projectiles)"
        : $"{perFrame} ({hitFreeFrames} hit-free frames, at most {hitFreeBytes} B; {liveBullets / measuredFrames} live projectiles)");
    return new Result(hitFreeBytes);
}

static Vector3 Direction(RandomSource random)
{
    float angle = random.Range(0f, MathF.Tau);
    return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
}

internal readonly record struct Result(long HitFreeBytes);
