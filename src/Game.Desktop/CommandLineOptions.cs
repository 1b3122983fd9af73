using Game.Autoplay;

namespace Game.Desktop;

/// <summary>What the command line asked for; null where an option was not given.</summary>
public sealed record CommandLineOptions
{
    public string? DataDir { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public int? Seed { get; init; }
    public string? InputPath { get; init; }
    /// <summary>The built-in player's skill; null when a person plays.</summary>
    public PlayerSkill? Autoplay { get; init; }
    public bool Dev { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? RecordPath { get; init; }
    public (int Width, int Height)? WindowSize { get; init; }
    public bool Fullscreen { get; init; }
    public bool Verbose { get; init; }
    public string? AudioLogPath { get; init; }
    public string? AudioCapturePath { get; init; }
    public int? MemoryLogSeconds { get; init; }
    public bool Help { get; init; }
}
