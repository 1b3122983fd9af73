/*
 * Turns the argument array into one CommandLineOptions record and builds the help text from the
 * same table of options. Parse goes through the arguments from left to right, finds each name in
 * Options and lets that row's Apply return a changed copy of the record, which the next argument
 * builds on. The converters at the end each check one value and throw CommandLineException, which
 * Arena.Run turns into a message and exit code 2. Rules between options wait until every argument
 * is read, so their order on the command line does not matter.
 */
using System.Globalization;
using System.Text;
using Game.Autoplay;

namespace Game.Desktop;

/// <summary>The options of <c>arena</c>. Each is given at most once, as <c>--name value</c> or
/// <c>--name=value</c>.</summary>
internal static class CommandLine
{
    /// <summary>The smallest and largest side <c>--window</c> takes: smaller is no window to play in, larger
    /// no monitor has.</summary>
    public const int MinimumWindowSide = 100, MaximumWindowSide = 16384;

    /// <summary>
    /// The order here is the order in the help text. A new option needs a row here and a property
    /// in CommandLineOptions. The name passed to a converter only words its error message, so
    /// rename it together with the row.
    /// </summary>
    private static readonly CommandLineOption[] Options =
    [
        new("--data-dir", "DIR", "preferences, log, screenshots (default: ~/.local/share/arena on Linux, the local application-data folder elsewhere)",
            static (o, v) => o with { DataDir = NonEmpty("--data-dir", v) }),
        new("--headless", null, "no window; fixed frame step of 1/60 s; simulated clocks",
            static (o, _) => o with { Headless = true }),
        new("--frames", "N", "stop after N frames (N at least 1)",
            static (o, v) => o with { Frames = Integer("--frames", v, minimum: 1) }),
        new("--seed", "N", "random seed, any 32-bit integer (default: a new one each run, written to the log)",
            static (o, v) => o with { Seed = Integer("--seed", v, minimum: int.MinValue) }),
        new("--input", "FILE", "an input script: pointer, key, touch, gamepad and window events by frame",
            static (o, v) => o with { InputPath = NonEmpty("--input", v) }),
        new("--autoplay", "SKILL", "a built-in player plays: novice, steady (the default) or expert",
            static (o, v) => o with { Autoplay = Skill(v) }, ValueOptional: true),
        new("--record", "FILE", "write this run's input to an input script, which --headless --input FILE --seed S plays back",
            static (o, v) => o with { RecordPath = NonEmpty("--record", v) }),
        new("--window", "WxH", "open the window at W x H pixels (headless: the screen size); default: as last left",
            static (o, v) => o with { WindowSize = Size("--window", v) }),
        new("--fullscreen", null, "start in fullscreen (F11 switches back and forth)",
            static (o, _) => o with { Fullscreen = true }),
        new("--verbose", null, "print every log line to the terminal, not only warnings and errors",
            static (o, _) => o with { Verbose = true }),
        new("--dev", null, "a development build: the settings screen offers the cheat panel",
            static (o, _) => o with { Dev = true }),
        new("--screenshot", "FILE", "write the last frame to a PNG file (window mode)",
            static (o, v) => o with { ScreenshotPath = NonEmpty("--screenshot", v) }),
        new("--audio-log", "FILE", "write every sound started (frame, sound, bus, volume), one a line",
            static (o, v) => o with { AudioLogPath = NonEmpty("--audio-log", v) }),
        new("--audio-capture", "FILE", "record the mixed sound to a WAV file (also headless, where nothing is heard)",
            static (o, v) => o with { AudioCapturePath = NonEmpty("--audio-capture", v) }),
        new("--memory-log", "SECONDS", "write the memory in use to the log every SECONDS of real time (window mode)",
            static (o, v) => o with { MemoryLogSeconds = Integer("--memory-log", v, minimum: 1) }),
        new("--help", null, "show this text and stop",
            static (o, _) => o with { Help = true }),
    ];

    /// <exception cref="CommandLineException">An unknown option, a missing or bad value, an option given
    /// twice, or options that do not go together.</exception>
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            // The first '=' splits, so a value may hold more of them: --data-dir=a=b gives the
            // value a=b.
            int equals = arg.IndexOf('=');
            string name = equals > 0 && arg.StartsWith("--", StringComparison.Ordinal) ? arg[..equals] : arg;
            // Replaced before the lookup and the duplicate check, so -h together with --help
            // counts as given twice.
            if (name == "-h") name = "--help";
            // Names match exactly, including case. A stray word, such as the 5 in "--headless 5",
            // is reported as an unexpected argument.
            var option = Array.Find(Options, o => o.Name == name)
                ?? throw new CommandLineException(arg.StartsWith('-') ? $"unknown option '{name}'" : $"unexpected argument '{arg}'");
            if (!seen.Add(name)) throw new CommandLineException($"{name} is given more than once");

            // A separate value may not start with "--", so "--data-dir --dev" reports a missing
            // value instead of swallowing the next option. A single dash passes, which lets
            // "--seed -5" work; a value that does start with "--" has to be attached with '='.
            string value = "";
            if (option.ValueOptional)
            {
                // The next argument is never taken here: "--autoplay expert" fails on the word
                // expert, while --autoplay=expert works. The test for equals is needed beside name
                // != arg because -h also changes the name.
                if (equals > 0 && name != arg) value = arg[(equals + 1)..];
            }
            else if (option.Value == null)
            {
                if (equals > 0 && name != arg) throw new CommandLineException($"{name} takes no value");
            }
            else if (equals > 0 && name != arg) value = arg[(equals + 1)..];
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
            else throw new CommandLineException($"{name} needs a value ({option.Value})");
            options = option.Apply(options, value);
        }
        // --window is not refused with --headless, since it then sets the screen size. --help does
        // not end the parsing early, so a bad combination beside it still throws.
        if (options.Headless && options.ScreenshotPath != null)
            throw new CommandLineException("--screenshot needs the window; it cannot be used with --headless");
        if (options.Headless && options.Fullscreen)
            throw new CommandLineException("--fullscreen needs the window; it cannot be used with --headless");
        if (options.Headless && options.MemoryLogSeconds != null)
            throw new CommandLineException("--memory-log needs the window; it cannot be used with --headless");
        return options;
    }

    public static string Usage
    {
        get
        {
            var text = new StringBuilder("Usage: arena [options]\n\nOptions:\n");
            foreach (var option in Options)
            {
                string left = option.Value == null ? option.Name : option.ValueOptional ? $"{option.Name}[={option.Value}]" : $"{option.Name} {option.Value}";
                // Pads the left column to 18 characters but never cuts it: "--audio-capture FILE"
                // has 20, so its help starts two columns further right.
                text.Append(CultureInfo.InvariantCulture, $"  {left,-18} {option.Help}\n");
            }
            // Written by hand; keep it in step with the Exit constants in Arena.
            text.Append("\nExit status: 0 on a clean stop, 1 when the game stopped on an error, 2 for a bad command line.\n");
            return text.ToString();
        }
    }

    /// <summary>
    /// An empty value arrives from "--data-dir=" or from a quoted empty argument. Only the length
    /// is tested, so blanks pass.
    /// </summary>
    private static string NonEmpty(string name, string value) =>
        value.Length > 0 ? value : throw new CommandLineException($"{name} needs a non-empty value");

    /// <summary>A size written as WxH, such as 1280x720; each side at least <see cref="MinimumWindowSide"/>
    /// and at most <see cref="MaximumWindowSide"/> pixels.</summary>
    private static (int Width, int Height) Size(string name, string value)
    {
        int x = value.IndexOfAny(['x', 'X']);
        // A missing or leading x fails the first test; "1280x" and "1280x720x2" fail when the
        // height is parsed.
        if (x <= 0 || !TryPositive(value[..x], out int width) || !TryPositive(value[(x + 1)..], out int height))
            throw new CommandLineException($"{name} expects a size such as 1280x720, not '{value}'");
        if (Math.Min(width, height) < MinimumWindowSide || Math.Max(width, height) > MaximumWindowSide)
            throw new CommandLineException($"{name}: each side must be from {MinimumWindowSide} to {MaximumWindowSide} pixels, not {width}x{height}");
        return (width, height);
    }

    /// <summary>
    /// Accepts digits only, so signs, spaces and separators fail, as does a number too large for an
    /// int. Zero passes here and is refused by the range check in Size.
    /// </summary>
    private static bool TryPositive(string text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    private static PlayerSkill Skill(string value) =>
        PlayerSkills.TryParse(value, out var skill) ? skill : throw new CommandLineException($"--autoplay expects novice, steady or expert, not '{value}'");

    private static int Integer(string name, string value, int minimum)
    {
        // A leading sign is allowed, but 3000000000 does not fit an int and gets this same
        // message.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
            throw new CommandLineException($"{name} expects a whole number, not '{value}'");
        // With int.MinValue as the minimum, as for --seed, this never throws.
        if (number < minimum) throw new CommandLineException($"{name} must be at least {minimum}, not {number}");
        return number;
    }
}
