namespace Game.Config;

/// <summary>
/// The game data is broken or inconsistent; start-up cannot go on. The message names the file,
/// the asset and the field so that a designer can find the mistake.
/// </summary>
public sealed class GameDataException(string file, string? asset, string? field, string problem)
    : Exception(Describe(file, asset, field, problem))
{
    public string File { get; } = file;

    public string? Asset { get; } = asset;

    public string? Field { get; } = field;

    public string Problem { get; } = problem;

    private static string Describe(string file, string? asset, string? field, string problem)
    {
        var where = file;
        if (asset != null)
            where += $", asset \"{asset}\"";
        if (field != null)
            where += $", field \"{field}\"";
        return $"Broken game data in {where}: {problem}";
    }
}
