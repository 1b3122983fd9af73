/*
 * Pins down how CommandLine.Parse turns an argument array into CommandLineOptions, how it refuses
 * bad input, and what the usage text lists. Two theories share the parsing work: accepted lines
 * are compared with a whole options object, refused ones with a piece of the
 * CommandLineException's message. The tests touch no files and start no game, so paths such as
 * run.txt need not exist.
 */
using Game.Autoplay;
using Game.Desktop;

namespace Game.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// Each row pairs arguments with the complete result; a property the row does not set must keep
    /// its default, so an option that changes something extra fails too. Values come as a separate
    /// argument or after the first equals sign: "--data-dir=x=y" gives "x=y". A single leading dash
    /// can still be a value, as in "--seed -2147483648", the lowest int. Bare --autoplay means
    /// Steady, and skill names ignore case. "100X16384" shows that the size's separator ignores
    /// case as well and that both limits, 100 and 16384, are allowed.
    /// </summary>
    public static TheoryData<string[], CommandLineOptions> GoodLines() => new()
    {
        { [], new CommandLineOptions() },
        { ["--headless", "--frames", "600", "--data-dir", "/tmp/a b"], new CommandLineOptions { Headless = true, Frames = 600, DataDir = "/tmp/a b" } },
        { ["--frames=1", "--seed=-42"], new CommandLineOptions { Frames = 1, Seed = -42 } },
        { ["--seed", "-2147483648"], new CommandLineOptions { Seed = int.MinValue } },
        { ["--seed", "2147483647"], new CommandLineOptions { Seed = int.MaxValue } },
        { ["--input", "moves.txt", "--headless"], new CommandLineOptions { InputPath = "moves.txt", Headless = true } },
        { ["--screenshot", "shot.png", "--frames", "30"], new CommandLineOptions { ScreenshotPath = "shot.png", Frames = 30 } },
        { ["--data-dir=x=y"], new CommandLineOptions { DataDir = "x=y" } },
        { ["--headless", "--autoplay"], new CommandLineOptions { Headless = true, Autoplay = PlayerSkill.Steady } },
        { ["--autoplay=novice", "--headless"], new CommandLineOptions { Headless = true, Autoplay = PlayerSkill.Novice } },
        { ["--autoplay=EXPERT"], new CommandLineOptions { Autoplay = PlayerSkill.Expert } },
        { ["--dev"], new CommandLineOptions { Dev = true } },
        { ["--window", "1280x720", "--fullscreen"], new CommandLineOptions { WindowSize = (1280, 720), Fullscreen = true } },
        { ["--window=100X16384", "--headless"], new CommandLineOptions { WindowSize = (100, 16384), Headless = true } },
        { ["--record", "run.txt", "--verbose"], new CommandLineOptions { RecordPath = "run.txt", Verbose = true } },
        { ["--audio-log", "sounds.txt", "--audio-capture=mix.wav", "--headless"], new CommandLineOptions { AudioLogPath = "sounds.txt", AudioCapturePath = "mix.wav", Headless = true } },
        { ["--autoplay", "--memory-log", "30"], new CommandLineOptions { Autoplay = PlayerSkill.Steady, MemoryLogSeconds = 30 } },
        { ["--help"], new CommandLineOptions { Help = true } },
        { ["-h", "--headless"], new CommandLineOptions { Help = true, Headless = true } },
    };

    /// <summary>
    /// The rows hold option objects, which attribute arguments cannot carry, so they come from a
    /// member and not from InlineData.
    /// </summary>
    [Theory]
    [MemberData(nameof(GoodLines))]
    public void Good_command_lines_give_their_options(string[] args, CommandLineOptions expected)
    {
        // This relies on CommandLineOptions comparing by value, since Parse builds its own
        // instance.
        Assert.Equal(expected, CommandLine.Parse(args));
    }

    /// <summary>
    /// The second value is the part of the message that must appear; some rows stop before the end
    /// of it. Several sit one step outside a limit: 0 frames, seed 2147483648, sides of 99 and
    /// 16385. "--frames --headless" lacks a value because a known option follows, whereas "--frames
    /// -3" has one and fails on its range. "--autoplay expert" leaves expert as a stray argument,
    /// as the skill is taken only after an equals sign. Clashes with --headless are refused
    /// whichever option comes first.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "unknown option '--bogus'")]
    [InlineData(new[] { "--autoplay=yes" }, "--autoplay expects novice, steady or expert, not 'yes'")]
    [InlineData(new[] { "--autoplay=1" }, "--autoplay expects novice, steady or expert, not '1'")]
    [InlineData(new[] { "--autoplay", "expert" }, "unexpected argument 'expert'")]
    [InlineData(new[] { "-x" }, "unknown option '-x'")]
    [InlineData(new[] { "level1" }, "unexpected argument 'level1'")]
    [InlineData(new[] { "--frames" }, "--frames needs a value (N)")]
    [InlineData(new[] { "--frames", "--headless" }, "--frames needs a value (N)")]
    [InlineData(new[] { "--frames", "ten" }, "--frames expects a whole number, not 'ten'")]
    [InlineData(new[] { "--frames", "1.5" }, "--frames expects a whole number, not '1.5'")]
    [InlineData(new[] { "--frames", "0" }, "--frames must be at least 1, not 0")]
    [InlineData(new[] { "--frames", "-3" }, "--frames must be at least 1, not -3")]
    [InlineData(new[] { "--frames", "99999999999" }, "--frames expects a whole number")]
    [InlineData(new[] { "--seed", "2147483648" }, "--seed expects a whole number")]
    [InlineData(new[] { "--seed", "" }, "--seed expects a whole number, not ''")]
    [InlineData(new[] { "--data-dir=" }, "--data-dir needs a non-empty value")]
    [InlineData(new[] { "--input" }, "--input needs a value (FILE)")]
    [InlineData(new[] { "--headless=true" }, "--headless takes no value")]
    [InlineData(new[] { "--headless", "--headless" }, "--headless is given more than once")]
    [InlineData(new[] { "--seed", "1", "--seed=2" }, "--seed is given more than once")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "--screenshot needs the window")]
    [InlineData(new[] { "--fullscreen", "--headless" }, "--fullscreen needs the window")]
    [InlineData(new[] { "--headless", "--memory-log", "30" }, "--memory-log needs the window")]
    [InlineData(new[] { "--memory-log", "0" }, "--memory-log must be at least 1, not 0")]
    [InlineData(new[] { "--window", "1280" }, "--window expects a size such as 1280x720, not '1280'")]
    [InlineData(new[] { "--window", "x720" }, "--window expects a size such as 1280x720, not 'x720'")]
    [InlineData(new[] { "--window", "-5x720" }, "--window expects a size such as 1280x720")]
    [InlineData(new[] { "--window", "1280x720x2" }, "--window expects a size such as 1280x720")]
    [InlineData(new[] { "--window", "99x720" }, "--window: each side must be from 100 to 16384 pixels, not 99x720")]
    [InlineData(new[] { "--window", "640x16385" }, "--window: each side must be from 100 to 16384 pixels")]
    [InlineData(new[] { "--record=" }, "--record needs a non-empty value")]
    public void Bad_command_lines_are_refused_with_a_clear_message(string[] args, string message)
    {
        // Throws accepts exactly this type, so a FormatException or OverflowException escaping
        // from number parsing, say for 99999999999, would fail the test.
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Usage_lists_every_option()
    {
        // The two spaces before and the one after tie the match to an indented entry with its
        // exact value name, not a mention inside a sentence. Only names written here are looked
        // for, so a new option has to be added by hand.
        foreach (var option in new[] { "--data-dir DIR", "--headless", "--frames N", "--seed N", "--input FILE", "--autoplay[=SKILL]", "--dev", "--screenshot FILE", "--record FILE", "--window WxH", "--fullscreen", "--verbose", "--audio-log FILE", "--audio-capture FILE", "--help" })
            Assert.Contains("  " + option + " ", CommandLine.Usage);
    }
}
