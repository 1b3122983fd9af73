namespace Game.Ads.Networks;

/// <summary>An app download started from an advertisement: the event information as JSON, its progress and names.</summary>
public sealed record TopOnDownload(string PlacementId, string CallbackJson, long TotalBytes, long CurrentBytes, string FileName, string AppName);
