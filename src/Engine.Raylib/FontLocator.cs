namespace Engine.Raylib;

/// <summary>
/// Picks the TTF files to draw text with: the setting, then the ARENA_FONT environment variable for the
/// regular face, and ARENA_FONT_BOLD for the bold one. A name that is not a file is passed over with a
/// warning. Null stands for the DejaVu face built into this library (<see cref="BuiltInFonts"/>), so no
/// system font is ever needed.
/// </summary>
internal static class FontLocator
{
    public const string RegularVariable = "ARENA_FONT";
    public const string BoldVariable = "ARENA_FONT_BOLD";

    /// <summary>The regular and the bold file; a regular file named without a bold one serves as both, so the
    /// text keeps one family.</summary>
    public static (string? Regular, string? Bold) Find(string? setting, Func<string, string?> environment, Func<string, bool> exists, Action<string> warn)
    {
        string? regular = FirstFile([("the font setting", setting), (RegularVariable, environment(RegularVariable))], exists, warn);
        string? bold = FirstFile([(BoldVariable, environment(BoldVariable))], exists, warn) ?? regular;
        return (regular, bold);
    }

    private static string? FirstFile((string Source, string? Path)[] candidates, Func<string, bool> exists, Action<string> warn)
    {
        foreach (var (source, path) in candidates)
        {
            if (string.IsNullOrWhiteSpace(path)) continue;
            if (exists(path)) return path;
            warn($"Fonts: {source} names {path}, which is not a file; it is passed over");
        }
        return null;
    }
}
