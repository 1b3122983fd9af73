namespace Game.Desktop;

/// <summary>One option of the command line: its name, the value it takes (null for a flag), its help
/// line, and how it changes the options (throwing <see cref="CommandLineException"/> on a bad value).
/// An optional value is given only as <c>--name=value</c>; alone the option gets the empty value.</summary>
internal sealed record CommandLineOption(string Name, string? Value, string Help, Func<CommandLineOptions, string, CommandLineOptions> Apply, bool ValueOptional = false);
