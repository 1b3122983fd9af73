/*
 * Turns the command line into an immutable set of options for the lab. Parse starts from the
 * defaults and replaces one property per option, so a repeated option keeps its last value. Values
 * go through Number or Range where digits are expected, and wrong input ends in an
 * ArgumentException whose message names the option.
 */
using System.Globalization;

namespace Balance;

/// <summary>The lab's command line.</summary>
public sealed record LabOptions
{
    /// <summary>Levels to play, 1-based as the player sees them.</summary>
    public List<int> Levels { get; init; } = [1, 2, 3, 4, 5, 6];
    public int Seeds { get; init; } = 10;
    public List<string> Gear { get; init; } = ["fresh"];
    public string Skill { get; init; } = "steady";

    /// <summary>Fresh saves to play through the menu; 0 runs the battles only. The earned gear comes from
    /// such a run, made first (with <see cref="MetaSaves"/> saves) when not asked for.</summary>
    public int Meta { get; init; }
    public int MetaSaves => Meta > 0 ? Meta : 5;

    /// <summary>A meta save stops after this many battles even if it has not won every level.</summary>
    public int MetaBattles { get; init; } = 120;
    public int Jobs { get; init; } = Environment.ProcessorCount;
    public string Out { get; init; } = "balance-out";

    public static LabOptions Parse(string[] args)
    {
        var options = new LabOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            // Moves the loop's own index on, so the value is not read as an option in the next
            // round. The name was taken before that, so errors still show the option and not its
            // value.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{name} needs a value");
            options = name switch
            {
                "--levels" => options with { Levels = Range(Value()) },
                "--seeds" => options with { Seeds = Number(name, Value()) },
                "--gear" => options with { Gear = [.. Value().Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)] },
                "--skill" => options with { Skill = Value() },
                "--meta" => options with { Meta = Number(name, Value()) },
                "--meta-battles" => options with { MetaBattles = Number(name, Value()) },
                "--jobs" => options with { Jobs = Number(name, Value()) },
                "--out" => options with { Out = Value() },
                _ => throw new ArgumentException($"unknown option '{name}'"),
            };
        }
        // Runs on the final list, defaults included. GearProfiles.For has no case for "weapons"
        // and expects a weapon's label instead, so that word has to be turned into labels before
        // it gets there.
        foreach (var gear in options.Gear)
            if (gear is not ("fresh" or "earned" or "max" or "weapons")) throw new ArgumentException($"--gear: '{gear}' is none of fresh, earned, max, weapons");
        return options;
    }

    public const string Usage = """
        Usage: Balance [--levels 1-6] [--seeds N] [--gear fresh,earned,max,weapons] [--skill novice|steady|expert]
                       [--meta N] [--meta-battles N] [--jobs N] [--out DIR]
        """;

    /// <summary>"1-3,5" → 1, 2, 3, 5.</summary>
    private static List<int> Range(string text)
    {
        var levels = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = part.Split('-');
            // A part without a dash is a range of one: "5" gives first = last = 5. A descending
            // part such as "5-3" adds no level, and levels named twice stay in the list twice, in
            // the order written.
            int first = Number("--levels", ends[0]), last = ends.Length > 1 ? Number("--levels", ends[1]) : first;
            for (int level = first; level <= last; level++) levels.Add(level);
        }
        return levels;
    }

    /// <summary>
    /// NumberStyles.None accepts digits alone, so a sign or a space is refused, as are zero and a
    /// number too large for int. Meta is therefore 0 only when its option is left out.
    /// </summary>
    private static int Number(string name, string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value > 0
            ? value
            : throw new ArgumentException($"{name} expects a positive whole number, not '{text}'");
}
