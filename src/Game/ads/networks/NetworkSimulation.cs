namespace Game.Ads.Networks;

/// <summary>
/// How one simulated network behaves: whether and when it initialises, how its placements fill and
/// fail, and how its advertisements play. Read from the advertising settings; a test or a tool may change
/// it while the network runs (a network that stops filling, say).
/// </summary>
public class NetworkSimulation
{
    /// <summary>Seconds from the initialise call to its answer.</summary>
    public float InitDelay { get; set; }

    public bool InitSucceeds { get; set; } = true;

    /// <summary>The message of a failed initialisation.</summary>
    public string InitError { get; set; } = "";

    /// <summary>Seconds a load takes before it fills or fails.</summary>
    public float LoadLatency { get; set; }

    /// <summary>Chance in [0, 1] that a load fills.</summary>
    public float FillRate { get; set; } = 1f;

    /// <summary>The errors an unfilled load reports, one drawn at random; a generic one when empty.</summary>
    public IReadOnlyList<AdError> LoadErrors { get; set; } = [];

    /// <summary>Chance in [0, 1] that showing a ready advertisement fails.</summary>
    public float ShowFailureRate { get; set; }

    /// <summary>Whether a rewarded video watched to the end reports the reward.</summary>
    public bool RewardPaysOut { get; set; } = true;

    /// <summary>Seconds before an auto-loading placement tries again after a failed load.</summary>
    public float RetryDelay { get; set; }

    /// <summary>Length of an interstitial, resp. rewarded video, in seconds.</summary>
    public float InterstitialSeconds { get; set; }

    public float RewardedSeconds { get; set; }

    /// <summary>Seconds into an advertisement before its close button appears.</summary>
    public float CloseButtonAfter { get; set; }

    /// <summary>Without a window nobody presses close: the advertisement closes itself this many
    /// seconds in; below zero, when its countdown ends.</summary>
    public float HeadlessCloseAfter { get; set; } = -1f;
}
