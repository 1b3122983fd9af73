/*
 * Draws the lab's table rows as two plots, one above the other, and saves them as one PNG of 1200
 * by 1100 pixels. Both plots read the same rows: the upper groups win percentages by level with a
 * bar per gear profile, the lower takes just the first profile's curves. Profiles keep the order
 * in which they first appear in the rows, which sets bar order, colour and the lower plot's
 * choice.
 */
using ScottPlot;

namespace Balance;

/// <summary>The lab's picture: win % per level for each gear profile above, enemies on screen over the
/// battle's time (one line per level, the first profile's battles) below.</summary>
public static class Chart
{
    public static void Save(string path, IReadOnlyList<LevelRow> rows, string skill)
    {
        var figure = new Multiplot();
        figure.AddPlots(2);
        var wins = figure.GetPlot(0);
        var crowd = figure.GetPlot(1);

        var gears = rows.Select(r => r.Gear).Distinct().ToList();
        var levels = rows.Select(r => r.Level).Distinct().Order().ToList();
        // The bars of one level share 0.8 of its unit, leaving a gap between levels. Two profiles
        // give a width of 0.4, so level 3 has bars centred at 2.8 and 3.2. Max avoids dividing by
        // zero without rows.
        double width = 0.8 / Math.Max(gears.Count, 1);
        var palette = new ScottPlot.Palettes.Category10();
        for (int g = 0; g < gears.Count; g++)
        {
            var bars = new List<Bar>();
            foreach (var row in rows.Where(r => r.Gear == gears[g]))
                bars.Add(new Bar { Position = row.Level - 0.4 + width * (g + 0.5), Value = row.WinPercent, Size = width * 0.9, FillColor = palette.GetColor(g) });
            var plottable = wins.Add.Bars(bars);
            plottable.LegendText = gears[g];
        }
        wins.Title($"Win % per level ({skill} player)");
        wins.XLabel("level");
        wins.YLabel("win %");
        wins.Axes.SetLimitsY(0, 105);
        wins.Axes.Bottom.SetTicks([.. levels.Select(l => (double)l)], [.. levels.Select(l => l.ToString(System.Globalization.CultureInfo.InvariantCulture))]);
        wins.ShowLegend(Alignment.UpperRight);

        string first = gears.FirstOrDefault() ?? "";
        foreach (var row in rows.Where(r => r.Gear == first))
        {
            // Curve index 0 holds the sample for second 1, so x starts at 1.
            double[] xs = [.. Enumerable.Range(1, row.OnScreenCurve.Count).Select(s => (double)s)];
            var line = crowd.Add.ScatterLine(xs, [.. row.OnScreenCurve]);
            line.LegendText = $"level {row.Level}";
        }
        crowd.Title($"Enemies on screen over the battle ({first} gear, mean of the battles still running)");
        crowd.XLabel("battle time, s");
        crowd.YLabel("enemies on screen");
        crowd.ShowLegend(Alignment.UpperLeft);

        figure.SavePng(path, 1200, 1100);
    }
}
