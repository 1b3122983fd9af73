/*
 * Runs a balance lab from the command line: it plays each chosen level with each chosen gear over
 * several seeds, then condenses the battles into one row per level and gear. A meta run, when
 * wanted, comes first, because its result goes into the gear profiles the battles use. Both phases
 * share one scratch folder and one progress display. Exit code 2 means bad arguments, 1 means
 * battles without a record, and 0 success.
 */
using Balance;
using Game.Config;
using Spectre.Console;

LabOptions options;
try
{
    options = LabOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine($"Balance: {e.Message}");
    Console.Error.WriteLine(LabOptions.Usage);
    return 2;
}

var config = GameConfig.Load();
// The table is wide; a console that does not say how wide it is gets room for it.
if (Console.IsOutputRedirected) AnsiConsole.Profile.Width = 240;
int levelCount = config.LevelConfigs.Count;
Directory.CreateDirectory(options.Out);
// The process id in the name keeps labs running at the same time out of each other's folder.
string scratch = Path.Combine(Path.GetTempPath(), $"balance-{Environment.ProcessId}");
Directory.CreateDirectory(scratch);
var started = System.Diagnostics.Stopwatch.StartNew();

MetaResult? meta = null;
// Gear "earned" needs the meta result, so it forces the meta run even when no meta report was
// asked for.
bool wantsMeta = options.Meta > 0 || options.Gear.Contains("earned");
var profiles = new GearProfiles(config, null);
// The word "weapons" stands for one gear per player weapon; any other name passes through
// unchanged.
var gears = options.Gear.SelectMany(g => g == "weapons" ? profiles.PlayerWeapons().Select(w => w.Label) : [g]).ToList();
// Levels are 1-based in the options and 0-based in a battle. Three levels, two gears and five
// seeds plan 3 * 2 * 5 = 30 battles.
var planned = (from level in options.Levels
               from gear in gears
               from seed in Enumerable.Range(1, options.Seeds)
               select new LabBattle(level - 1, gear, seed)).ToList();

Dictionary<LabBattle, Game.Autoplay.BattleRecord> records = [];
await AnsiConsole.Progress()
    .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn(), new RemainingTimeColumn())
    .StartAsync(async progress =>
    {
        if (wantsMeta)
        {
            var metaTask = progress.AddTask($"meta: {options.MetaSaves} saves, battles", maxValue: options.MetaSaves * options.MetaBattles);
            meta = await MetaRun.RunAsync(options.MetaSaves, levelCount, options.MetaBattles, options.Skill, scratch, options.Jobs, n => metaTask.Increment(n));
            // Fills the bar even if the run reported fewer battles than the maximum.
            metaTask.Value = metaTask.MaxValue;
        }
        if (options.Meta > 0 && options.Gear.SequenceEqual(["fresh"]) && !args.Contains("--gear")) return;
        var battleTask = progress.AddTask($"{planned.Count} battles on {options.Jobs} cores", maxValue: planned.Count);
        records = await LabBattles.RunAsync(planned, new GearProfiles(config, meta), options.Skill, scratch, options.Jobs, () => battleTask.Increment(1));
    });
Directory.Delete(scratch, recursive: true);

if (meta != null)
{
    string metaText = MetaReport.Markdown(meta, levelCount);
    MetaReport.Print(metaText);
    File.WriteAllText(Path.Combine(options.Out, "meta.md"), metaText);
}
if (records.Count > 0)
{
    // Sorting by seed makes a row independent of the order in which parallel battles finished.
    // Combinations without a record get no row.
    var rows = (from level in options.Levels
                from gear in gears
                let battles = records.Where(r => r.Key.Level == level - 1 && r.Key.Gear == gear).OrderBy(r => r.Key.Seed).Select(r => r.Value).ToList()
                where battles.Count > 0
                select LevelRow.Of(level - 1, gear, battles)).ToList();
    Report.Print(rows, options.Skill);
    Report.WriteCsv(Path.Combine(options.Out, "balance.csv"), rows);
    File.WriteAllText(Path.Combine(options.Out, "balance.md"), Report.Markdown(rows));
    Chart.Save(Path.Combine(options.Out, "balance.png"), rows, options.Skill);
    AnsiConsole.MarkupLine($"Wrote [bold]{Markup.Escape(options.Out)}[/]/balance.csv, balance.md, balance.png in {started.Elapsed.TotalMinutes:0.0} min");
}
// A battle that gave no record is a lab that does not work: CI runs a short lab to see that it does.
int missing = planned.Count(s => !records.ContainsKey(s) && (s.Gear != "earned" || new GearProfiles(config, meta).For(s.Gear, s.Level, s.Seed).Playable));
// Earned gear whose profile is not playable is left out of this count.
if (missing > 0)
{
    AnsiConsole.MarkupLine($"[red]{missing} battles gave no record[/]");
    return 1;
}
return 0;
