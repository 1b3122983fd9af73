/*
 * Writes a meta run up as Markdown: a table per level, two sentences on winning and energy, and a
 * table of purchases. Two kinds of median are used. The level table takes LevelRow.Median over the
 * saves that got there, while MedianOrMissing also counts those that never did. Either gives NaN
 * when there is no answer, which N prints as a dash.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Spectre.Console;

namespace Balance;

/// <summary>How the fresh saves of a meta run went: battles and game hours to reach and to win each
/// level, the energy, and what the cash went on.</summary>
public static partial class MetaReport
{
    public static string Markdown(MetaResult meta, int levels)
    {
        var text = new StringBuilder();
        int saves = meta.Saves.Count;
        text.Append(CultureInfo.InvariantCulture, $"Meta run: {saves} fresh saves, played through the menu.\n\n");
        text.Append("| level | reached | battles to reach | hours to reach | won | battles to win | hours to win |\n|---:|---:|---:|---:|---:|---:|---:|\n");
        for (int level = 0; level < levels; level++)
        {
            // OfType drops the nulls of saves that never reached the level, so the count is the
            // number that did. Values 3, null and 7 print as 2/3 with a median of 5. Levels count
            // from 0 here and are printed from 1.
            var reach = meta.Saves.Select(s => s.BattlesToReach(level)).OfType<int>().Select(v => (double)v).ToList();
            var reachHours = meta.Saves.Select(s => s.HoursToReach(level)).OfType<float>().Select(v => (double)v).ToList();
            var win = meta.Saves.Select(s => s.BattlesToWin(level)).OfType<int>().Select(v => (double)v).ToList();
            var winHours = meta.Saves.Select(s => s.HoursToWin(level)).OfType<float>().Select(v => (double)v).ToList();
            text.Append(CultureInfo.InvariantCulture, $"| {level + 1} | {reach.Count}/{saves} | {N(LevelRow.Median(reach), "0")} | {N(LevelRow.Median(reachHours), "0.00")} | {win.Count}/{saves} | {N(LevelRow.Median(win), "0")} | {N(LevelRow.Median(winHours), "0.00")} |\n");
        }
        // Winning the last level stands for winning them all, the same test that ends a save in
        // MetaRun.
        var allWon = meta.Saves.Select(s => s.BattlesToWin(levels - 1)).ToList();
        text.Append(CultureInfo.InvariantCulture, $"\nAll {levels} levels won by {allWon.Count(b => b != null)}/{saves} saves; battles to win them all, median: {N(MedianOrMissing(allWon), "0")} (a save that never won them counts as never).\n");
        var shortage = meta.Saves.Select(s => s.FirstEnergyShortage).ToList();
        text.Append(CultureInfo.InvariantCulture, $"Energy first short after a median of {N(MedianOrMissing(shortage), "0")} battles ({shortage.Count(s => s != null)}/{saves} saves ever ran short); time spent waiting for energy, median {N(LevelRow.Median(meta.Saves.Select(s => (double)s.EnergyWaitHours)) * 60, "0.0")} minutes.\n\n");

        text.Append("| bought (all saves) | times | cash |\n|---|---:|---:|\n");
        // Costliest first; equal sums go by name, so the order is the same on each run.
        foreach (var group in meta.Saves.SelectMany(s => s.Purchases).Select(Kind).GroupBy(p => p.What).OrderByDescending(g => g.Sum(p => p.Cash)).ThenBy(g => g.Key, StringComparer.Ordinal))
            text.Append(CultureInfo.InvariantCulture, $"| {group.Key} | {group.Count()} | {group.Sum(p => p.Cash)} |\n");
        return text.ToString();
    }

    /// <summary>
    /// WriteLine takes the text as it is, so square brackets are not read as Spectre markup.
    /// </summary>
    public static void Print(string markdown) => AnsiConsole.WriteLine(markdown);

    /// <summary>The median where a missing value (never) counts as the largest; NaN when most are missing.</summary>
    private static double MedianOrMissing(List<int?> values)
    {
        var sorted = values.Select(v => v ?? int.MaxValue).Order().ToList();
        if (sorted.Count == 0) return double.NaN;
        // The cast comes before the sum because two missing values would overflow int.
        double median = sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : ((double)sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
        // Half the maximum also catches an even count with one missing value in the middle: 12,
        // 20, null, null averages 20 and int.MaxValue, just above the limit, and gives NaN.
        return median >= int.MaxValue / 2 ? double.NaN : median;
    }

    /// <summary>"upgrade Blaster to level 3 for 300 cash" → ("upgrade Blaster", 300).</summary>
    private static (string What, int Cash) Kind(string purchase)
    {
        var upgrade = UpgradePattern().Match(purchase);
        // The level is left out of the key, so all upgrades of one item add up in one row.
        if (upgrade.Success) return ($"upgrade {upgrade.Groups[1].Value}", int.Parse(upgrade.Groups[2].Value, CultureInfo.InvariantCulture));
        return (purchase, 0);
    }

    /// <summary>
    /// Must follow the wording of the purchase log lines; text that does not match is still
    /// counted, but under its full wording and with 0 cash.
    /// </summary>
    [GeneratedRegex("^upgrade (.+) to level \\d+ for (\\d+) cash$")]
    private static partial Regex UpgradePattern();

    private static string N(double value, string format) => double.IsNaN(value) ? "-" : value.ToString(format, CultureInfo.InvariantCulture);
}
