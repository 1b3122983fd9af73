using Game.Autoplay;

namespace Balance;

/// <summary>One line of the lab's table: the battles of one level with one gear profile, summed up.
/// Medians unless said otherwise; times in seconds of battle time.</summary>
public sealed record LevelRow
{
    public int Level { get; init; }
    public string Gear { get; init; } = "";
    public int Battles { get; init; }
    public double WinPercent { get; init; }
    public double Length { get; init; }
    public double FirstLevelUp { get; init; }

    /// <summary>Gaps between level-ups, the last one up to the boss: the median of all, and the median of
    /// each battle's longest.</summary>
    public double MedianGap { get; init; }
    public double LongestGap { get; init; }

    /// <summary>Mean level-ups per battle.</summary>
    public double LevelUps { get; init; }
    public double Kills { get; init; }
    public double Alive10 { get; init; }
    public double Alive30 { get; init; }
    public double Alive60 { get; init; }
    public double AlivePeak { get; init; }
    public double Screen10 { get; init; }
    public double Screen30 { get; init; }
    public double Screen60 { get; init; }
    public double ScreenPeak { get; init; }

    /// <summary>From the boss's appearance (and warning) to the level end, and to its arrival at the player.</summary>
    public double BossFight { get; init; }
    public double BossWarning { get; init; }
    public double Cash { get; init; }
    public double PinkGems { get; init; }

    /// <summary>Health left at a victory, percent of the nominal health.</summary>
    public double HealthLeft { get; init; }

    /// <summary>Mean enemies on screen at each whole second, over the battles still running then.</summary>
    public List<double> OnScreenCurve { get; init; } = [];

    public static LevelRow Of(int level, string gear, IReadOnlyList<BattleRecord> records)
    {
        var gaps = new List<double>();
        var longest = new List<double>();
        foreach (var record in records)
        {
            var marks = new List<double>(record.LevelUps.Select(t => (double)t));
            if (record.BossSpawned is { } boss) marks.Add(boss);
            var battleGaps = marks.Zip(marks.Skip(1), (a, b) => b - a).ToList();
            gaps.AddRange(battleGaps);
            if (battleGaps.Count > 0) longest.Add(battleGaps.Max());
        }
        var bossed = records.Where(r => r.BossSpawned != null).ToList();
        var wins = records.Where(r => r.Won).ToList();
        int seconds = records.Count == 0 ? 0 : records.Max(r => r.OnScreen.Count);
        var curve = new List<double>();
        for (int s = 0; s < seconds; s++)
        {
            var running = records.Where(r => r.OnScreen.Count > s).Select(r => (double)r.OnScreen[s]).ToList();
            curve.Add(running.Count == 0 ? 0 : running.Average());
        }
        return new LevelRow
        {
            Level = level + 1,
            Gear = gear,
            Battles = records.Count,
            WinPercent = records.Count == 0 ? 0 : 100.0 * wins.Count / records.Count,
            Length = Median(records.Select(r => (double)r.Duration)),
            FirstLevelUp = Median(records.Where(r => r.LevelUps.Count > 0).Select(r => (double)r.LevelUps[0])),
            MedianGap = Median(gaps),
            LongestGap = Median(longest),
            LevelUps = records.Count == 0 ? 0 : records.Average(r => r.LevelUps.Count),
            Kills = Median(records.Select(r => (double)r.Kills)),
            Alive10 = At(records, r => r.Alive, 10),
            Alive30 = At(records, r => r.Alive, 30),
            Alive60 = At(records, r => r.Alive, 60),
            AlivePeak = Median(records.Select(r => r.Alive.Count == 0 ? 0.0 : r.Alive.Max())),
            Screen10 = At(records, r => r.OnScreen, 10),
            Screen30 = At(records, r => r.OnScreen, 30),
            Screen60 = At(records, r => r.OnScreen, 60),
            ScreenPeak = Median(records.Select(r => r.OnScreen.Count == 0 ? 0.0 : r.OnScreen.Max())),
            BossFight = Median(bossed.Select(r => (double)(r.Duration - r.BossSpawned!.Value))),
            BossWarning = Median(bossed.Where(r => r.BossArrived != null).Select(r => (double)(r.BossArrived!.Value - r.BossSpawned!.Value))),
            Cash = Median(records.Select(r => (double)r.Cash)),
            PinkGems = Median(records.Select(r => (double)r.PinkGems)),
            HealthLeft = Median(wins.Select(r => r.HealthNominal <= 0 ? 0.0 : 100.0 * r.Health / r.HealthNominal)),
            OnScreenCurve = curve,
        };
    }

    /// <summary>The median of the battles' samples at <paramref name="second"/>, over those that lasted so long.</summary>
    private static double At(IReadOnlyList<BattleRecord> records, Func<BattleRecord, List<int>> samples, int second) =>
        Median(records.Select(samples).Where(s => s.Count >= second).Select(s => (double)s[second - 1]));

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).OrderBy(v => v).ToList();
        if (sorted.Count == 0) return double.NaN;
        int middle = sorted.Count / 2;
        return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}
