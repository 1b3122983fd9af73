namespace Game.Config;

/// <summary>One designer data file: its path for messages and its JSON text.</summary>
public sealed record GameDataFile(string Path, string Text);
