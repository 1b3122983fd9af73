/*
 * Turns the lab's rows into a console table, a Markdown table and a CSV file. The two tables share
 * one column list and one cell formatter, so they show the same rounded figures. The CSV keeps its
 * own header and value list, with finer rounding and the 10, 30 and 60 second figures in separate
 * fields, so a new measure has to be added there as well. NaN stands for a missing value
 * throughout: a dash in the tables, an empty field in the CSV.
 */
using System.Globalization;
using System.Text;
using Spectre.Console;

namespace Balance;

/// <summary>The lab's table, on the console, as CSV and as Markdown (for the README).</summary>
public static class Report
{
    /// <summary>
    /// The order here is the column order of both tables. The two "10/30/60 s" entries hold only a
    /// header: Cells recognises them by how that header starts and never calls their function, so
    /// rewording the start would turn their cells into dashes.
    /// </summary>
    private static readonly (string Header, Func<LevelRow, double> Value, string Format)[] Columns =
    [
        ("win %", r => r.WinPercent, "0"),
        ("length s", r => r.Length, "0"),
        ("1st level-up s", r => r.FirstLevelUp, "0.0"),
        ("gap s", r => r.MedianGap, "0.0"),
        ("longest gap s", r => r.LongestGap, "0.0"),
        ("level-ups", r => r.LevelUps, "0.0"),
        ("kills", r => r.Kills, "0"),
        ("alive 10/30/60 s", r => double.NaN, ""),
        ("alive peak", r => r.AlivePeak, "0"),
        ("on screen 10/30/60 s", r => double.NaN, ""),
        ("on screen peak", r => r.ScreenPeak, "0"),
        ("boss fight s", r => r.BossFight, "0.0"),
        ("boss warning s", r => r.BossWarning, "0.0"),
        ("cash", r => r.Cash, "0"),
        ("pink gems", r => r.PinkGems, "0"),
        ("health left %", r => r.HealthLeft, "0"),
    ];

    public static void Print(IReadOnlyList<LevelRow> rows, string skill)
    {
        var table = new Table().Title($"Battles played by the {skill} player (medians)");
        table.AddColumn("level");
        table.AddColumn("gear");
        table.AddColumn(new TableColumn("n").RightAligned());
        foreach (var column in Columns) table.AddColumn(new TableColumn(column.Header).RightAligned());
        // Escaping keeps square brackets in a gear name from being read as console markup. Cells
        // yields one text per entry of Columns, which keeps the row as long as the header.
        foreach (var row in rows) table.AddRow([row.Level.ToString(CultureInfo.InvariantCulture), Markup.Escape(row.Gear), row.Battles.ToString(CultureInfo.InvariantCulture), .. Cells(row)]);
        AnsiConsole.Write(table);
    }

    public static string Markdown(IReadOnlyList<LevelRow> rows)
    {
        var text = new StringBuilder("| level | gear | n | " + string.Join(" | ", Columns.Select(c => c.Header)) + " |\n");
        // Level and gear stay left-aligned; the extra one is for n. With 16 columns that gives 17
        // right-aligned marks, 19 in all.
        text.Append("|---|---|" + string.Concat(Enumerable.Repeat("---:|", Columns.Length + 1)) + "\n");
        foreach (var row in rows) text.Append($"| {row.Level} | {row.Gear} | {row.Battles} | {string.Join(" | ", Cells(row))} |\n");
        return text.ToString();
    }

    public static void WriteCsv(string path, IReadOnlyList<LevelRow> rows)
    {
        var text = new StringBuilder("level,gear,battles,win_percent,length_s,first_level_up_s,median_gap_s,longest_gap_s,level_ups,kills,"
            + "alive_10s,alive_30s,alive_60s,alive_peak,on_screen_10s,on_screen_30s,on_screen_60s,on_screen_peak,boss_fight_s,boss_warning_s,cash,pink_gems,health_left_percent\n");
        foreach (var r in rows)
        {
            // Must follow the header's order: these 20 values come after level, gear and battles,
            // 23 fields in all.
            double[] values = [r.WinPercent, r.Length, r.FirstLevelUp, r.MedianGap, r.LongestGap, r.LevelUps, r.Kills, r.Alive10, r.Alive30, r.Alive60, r.AlivePeak,
                r.Screen10, r.Screen30, r.Screen60, r.ScreenPeak, r.BossFight, r.BossWarning, r.Cash, r.PinkGems, r.HealthLeft];
            // The invariant culture keeps the decimal point a point; a decimal comma would split
            // one value into two fields. At most two decimals are written, so 3.0 becomes 3 and
            // 12.5 stays 12.5.
            text.Append(CultureInfo.InvariantCulture, $"{r.Level},{r.Gear},{r.Battles},{string.Join(",", values.Select(v => double.IsNaN(v) ? "" : v.ToString("0.##", CultureInfo.InvariantCulture)))}\n");
        }
        File.WriteAllText(path, text.ToString());
    }

    private static IEnumerable<string> Cells(LevelRow row)
    {
        foreach (var (header, value, format) in Columns)
        {
            // The prefix includes the 10, so "alive peak" and "on screen peak" go to the ordinary
            // branch.
            if (header.StartsWith("alive 10", StringComparison.Ordinal)) yield return Triple(row.Alive10, row.Alive30, row.Alive60);
            else if (header.StartsWith("on screen 10", StringComparison.Ordinal)) yield return Triple(row.Screen10, row.Screen30, row.Screen60);
            else yield return Number(value(row), format);
        }
    }

    /// <summary>
    /// Each part is judged alone: 12.4, 30.6 and NaN give "12/31/-".
    /// </summary>
    private static string Triple(double a, double b, double c) => $"{Number(a, "0")}/{Number(b, "0")}/{Number(c, "0")}";

    private static string Number(double value, string format) => double.IsNaN(value) ? "-" : value.ToString(format, CultureInfo.InvariantCulture);
}
