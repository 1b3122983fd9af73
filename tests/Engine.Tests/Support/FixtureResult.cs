namespace Engine.Tests.Support;

/// <summary>What a window fixture run left: its screenshot and what it printed.</summary>
public sealed record FixtureResult(string ScreenshotPath, string Output);
