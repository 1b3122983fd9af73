namespace Game.Ads.Networks;

/// <summary>A failure a network reports: its own code as text and a message.</summary>
public sealed record AdError(string Code, string Message);
