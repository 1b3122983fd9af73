using System.Text.Json;
using Game.Autoplay;

namespace Balance;

/// <summary>One lab battle: a level, a gear profile and a seed.</summary>
public readonly record struct LabBattle(int Level, string Gear, int Seed);

/// <summary>Plays the lab's battles, every one in a game process of its own, as many at once as there are jobs.</summary>
public static class LabBattles
{
    private static readonly string[] Prefixes = [BattleRecorder.LogPrefix];

    public static async Task<Dictionary<LabBattle, BattleRecord>> RunAsync(IReadOnlyList<LabBattle> battles, GearProfiles profiles, string skill,
        string scratch, int jobs, Action progress)
    {
        var records = new Dictionary<LabBattle, BattleRecord>();
        await Parallel.ForEachAsync(battles, new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (battle, _) =>
        {
            var (playable, playerData) = profiles.For(battle.Gear, battle.Level, battle.Seed);
            if (playable)
            {
                string dataDir = Path.Combine(scratch, $"L{battle.Level}-{battle.Gear.Replace(' ', '_')}-{battle.Seed}");
                if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
                SaveFile.Write(dataDir, battle.Level, playerData);
                var lines = await GameProcess.RunAsync(dataDir, skill, battle.Seed, Prefixes, seen => seen.Count > 0, TimeSpan.FromMinutes(15));
                if (lines.Count > 0)
                {
                    var record = JsonSerializer.Deserialize<BattleRecord>(lines[0].Text)!;
                    lock (records) records[battle] = record;
                }
                Directory.Delete(dataDir, recursive: true);
            }
            progress();
        });
        return records;
    }
}
