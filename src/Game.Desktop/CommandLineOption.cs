namespace Game.Desktop;

/// <summary>One option of the command line: its name, the value it takes (null for a flag), its help
/// line, and how it changes the options (throwing <see cref="CommandLineException"/> on a bad value).</summary>
internal sealed record CommandLineOption(string Name, string? Value, string Help, Func<CommandLineOptions, string, CommandLineOptions> Apply);
