using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Battle.Bench;
using Engine;
using Game.Bullet;
using Game.Config;

// A crowded battle, headless: 1,000 enemies following the player and 500 live projectiles of the three
// kinds, one battle frame at a time (engine loop, game clock, every unit's hit tests, the projectile
// update). Two crowds: one kept clear of the projectiles, which shows the frame without hits and must
// not allocate; one in melee, where hits, knock-backs and contacts happen every frame and projectiles
// that end are fired again between frames. Exits with 1 if the hit-free frame allocates.
const int Enemies = 1000, Orbiting = 200, Straight = 150, Returning = 150;
// Long enough for every trail to reach its full length, so trail buffers have stopped growing.
const int WarmupFrames = 1800;
const float Dt = 1f / 60f;
int measuredFrames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1200;

var clear = Run("clear of the projectiles", melee: false);
var melee = Run("in melee", melee: true);
return clear.HitFreeBytes == 0 ? 0 : 1;

Result Run(string label, bool melee)
{
    using var battle = new CrowdedBattle(seed: 3);
    var random = battle.Scene.Random;
    int hits = 0;
    battle.GameManager.ON_SPAWN_NOTIFICATION_POPUP += (_, _, _) => hits++;
    // The starting weapon aims by itself; the clear crowd has only the projectiles placed here.
    if (!melee) battle.Weapons.OnLevelEnd(false);

    for (int i = 0; i < Enemies; i++)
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
    for (int f = 0; f < WarmupFrames; f++)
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
    Console.WriteLine($"Crowd {label}: {battle.GameManager.Enemies.Count:N0} following enemies, {liveBullets / (double)measuredFrames:F0} live projectiles on average ({Orbiting} orbiting, {Straight} straight, {Returning} returning kept up); {measuredFrames} frames after {WarmupFrames} warm-up");
    Console.WriteLine($"  battle frame: median {Ms(sorted[sorted.Length / 2]):F3} ms, p95 {Ms(sorted[(int)(sorted.Length * 0.95)]):F3} ms, max {Ms(sorted[^1]):F3} ms");
    Console.WriteLine($"  hits: {totalHits / (double)measuredFrames:F1} per frame; allocated: {totalBytes / (double)measuredFrames:F0} bytes per frame on average"
        + (totalHits > 0 ? $", {totalBytes / (double)totalHits:F0} per hit" : "")
        + $"; {hitFreeFrames} frames without a hit allocated at most {hitFreeBytes} bytes");
    return new Result(hitFreeBytes);
}

static Vector3 Direction(RandomSource random)
{
    float angle = random.Range(0f, MathF.Tau);
    return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
}

internal readonly record struct Result(long HitFreeBytes);
