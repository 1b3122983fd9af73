using System.Text.Json;
using Game.Autoplay;

namespace Balance;

/// <summary>One lab battle: a level, a gear profile and a seed.</summary>
public readonly record struct BattleSpec(int Level, string Gear, int Seed);

/// <summary>Plays the lab's battles, every one in a game process of its own, as many at once as there are jobs.</summary>
public static class LabBattles
{
    private static readonly string[] Prefixes = [BattleRecorder.LogPrefix];

    public static async Task<Dictionary<BattleSpec, BattleRecord>> RunAsync(IReadOnlyList<BattleSpec> specs, GearProfiles profiles, string skill,
        string scratch, int jobs, Action progress)
    {
        var records = new Dictionary<BattleSpec, BattleRecord>();
        await Parallel.ForEachAsync(specs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (spec, _) =>
        {
            var (playable, playerData) = profiles.For(spec.Gear, spec.Level, spec.Seed);
            if (playable)
            {
                string dataDir = Path.Combine(scratch, $"L{spec.Level}-{spec.Gear.Replace(' ', '_')}-{spec.Seed}");
                if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
                SaveFile.Write(dataDir, spec.Level, playerData);
                var lines = await GameProcess.RunAsync(dataDir, skill, spec.Seed, Prefixes, seen => seen.Count > 0, TimeSpan.FromMinutes(15));
                if (lines.Count > 0)
                {
                    var record = JsonSerializer.Deserialize<BattleRecord>(lines[0].Text)!;
                    lock (records) records[spec] = record;
                }
                Directory.Delete(dataDir, recursive: true);
            }
            progress();
        });
        return records;
    }
}
