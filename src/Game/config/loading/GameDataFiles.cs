/*
 * Reads the JSON resources embedded in this assembly into memory for GameDataLoader. Names are
 * sorted by ordinal value, so the files are read in the same order under any culture, and so is
 * the mistake that gets reported first.
 */
using System.Reflection;

namespace Game.Config;

/// <summary>The designer data built into the game: every JSON file under Resources/GameData.</summary>
public static class GameDataFiles
{
    public const string Folder = "Resources/GameData/";

    public static IReadOnlyList<GameDataFile> BuiltIn()
    {
        var assembly = typeof(GameDataFiles).Assembly;
        var files = new List<GameDataFile>();
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            // The prefix has slashes, so a resource embedded under a default dotted name would be
            // left out without an error.
            if (name.StartsWith(Folder, StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal))
                files.Add(new GameDataFile(name, Read(assembly, name)));
        }
        return files;
    }

    private static string Read(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
