using System.Text.Json;
using Game.Autoplay;

namespace Balance;

/// <summary>The start of one battle from the lobby, as the built-in player logs it.</summary>
public sealed record GearLine(int Battle, int Level, float Time, float EnergyWait, int EnergyShortages, string Model, string PlayerData);

/// <summary>One fresh save played through the menu, battle after battle: what happened, in order.</summary>
public sealed class MetaSave
{
    public List<BattleRecord> Battles { get; } = [];

    /// <summary>Each battle start from the lobby, with the number of battles played before it.</summary>
    public List<(int Before, GearLine Gear)> Starts { get; } = [];
    public List<string> Purchases { get; } = [];

    /// <summary>Battles played before the first one on <paramref name="level"/>; 0 for the first level.</summary>
    public int? BattlesToReach(int level) => level == 0 ? 0 : Starts.FirstOrDefault(s => s.Gear.Level == level) is { Gear: not null } start ? start.Before : null;

    public float? HoursToReach(int level) => level == 0 ? 0f : Starts.FirstOrDefault(s => s.Gear.Level == level) is { Gear: not null } start ? start.Gear.Time / 3600f : null;

    /// <summary>Battles played up to and including the first win of <paramref name="level"/>.</summary>
    public int? BattlesToWin(int level)
    {
        int i = Battles.FindIndex(b => b.Level == level && b.Won);
        return i < 0 ? null : i + 1;
    }

    public float? HoursToWin(int level) => Battles.FirstOrDefault(b => b.Level == level && b.Won) is { } win ? win.PlayTime / 3600f : null;

    /// <summary>Battles played before the first lobby visit short of energy; null when it never ran short.</summary>
    public int? FirstEnergyShortage => Starts.FirstOrDefault(s => s.Gear.EnergyShortages > 0) is { Gear: not null } start ? start.Before : null;

    public float EnergyWaitHours => Starts.Count == 0 ? 0f : Starts[^1].Gear.EnergyWait / 3600f;

    /// <summary>The saved equipment on reaching <paramref name="level"/>: null for the starting items.</summary>
    public (bool Reached, string? PlayerData) GearOn(int level)
    {
        if (level == 0) return (true, null);
        var start = Starts.FirstOrDefault(s => s.Gear.Level == level);
        if (start.Gear == null) return (false, null);
        return (true, start.Gear.PlayerData.Length == 0 ? null : start.Gear.PlayerData);
    }
}

public sealed class MetaResult(List<MetaSave> saves)
{
    public List<MetaSave> Saves { get; } = saves;

    /// <summary>The equipment of every save that reached <paramref name="level"/>, on reaching it.</summary>
    public List<string?> EarnedGear(int level) => [.. Saves.Select(s => s.GearOn(level)).Where(g => g.Reached).Select(g => g.PlayerData)];
}

public static class MetaRun
{
    private static readonly string[] Prefixes = [BattleRecorder.LogPrefix, AutoPlayer.GearLogPrefix, AutoPlayer.PurchaseLogPrefix];

    /// <summary>Plays <paramref name="saves"/> fresh saves at once, each until it has won the last level or
    /// played <paramref name="maxBattles"/> battles.</summary>
    public static async Task<MetaResult> RunAsync(int saves, int levels, int maxBattles, string skill, string scratch, int jobs, Action<int> progress)
    {
        var results = new MetaSave[saves];
        await Parallel.ForEachAsync(Enumerable.Range(0, saves), new ParallelOptions { MaxDegreeOfParallelism = jobs }, async (save, _) =>
        {
            string dataDir = Path.Combine(scratch, $"meta-{save}");
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
            int battles = 0;
            var lines = await GameProcess.RunAsync(dataDir, skill, seed: 1000 + save, Prefixes, seen =>
            {
                var (prefix, text) = seen[^1];
                if (prefix != BattleRecorder.LogPrefix) return false;
                progress(1);
                battles++;
                var record = JsonSerializer.Deserialize<BattleRecord>(text)!;
                return battles >= maxBattles || (record.Won && record.Level == levels - 1);
            }, TimeSpan.FromHours(2));
            results[save] = Read(lines);
            Directory.Delete(dataDir, recursive: true);
        });
        return new MetaResult([.. results]);
    }

    private static MetaSave Read(List<(string Prefix, string Text)> lines)
    {
        var save = new MetaSave();
        foreach (var (prefix, text) in lines)
        {
            if (prefix == BattleRecorder.LogPrefix) save.Battles.Add(JsonSerializer.Deserialize<BattleRecord>(text)!);
            else if (prefix == AutoPlayer.GearLogPrefix) save.Starts.Add((save.Battles.Count, JsonSerializer.Deserialize<GearLine>(text)!));
            else save.Purchases.Add(text);
        }
        return save;
    }
}
