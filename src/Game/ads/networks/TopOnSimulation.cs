namespace Game.Ads.Networks;

/// <summary>What only the TopOn network simulates besides loading and showing: where the player is and
/// what they consented to, and how often a shown banner refreshes.</summary>
public sealed class TopOnSimulation : NetworkSimulation
{
    /// <summary>Whether the player appears to be in the EU (location answer and EU traffic flag).</summary>
    public bool InEu { get; set; }

    /// <summary>The data-consent level the network reports before any consent dialog: one of the
    /// <c>TopOnSdk.Consent…</c> values.</summary>
    public int ConsentLevel { get; set; } = TopOnSdk.ConsentUnknown;

    /// <summary>Seconds between refreshes of a shown banner; zero or less, never.</summary>
    public float BannerRefreshSeconds { get; set; }
}
