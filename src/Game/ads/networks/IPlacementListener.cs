namespace Game.Ads.Networks;

/// <summary>A network client that turns what happens to one of its placements into its own events.</summary>
internal interface IPlacementListener
{
    void OnLoadStarted(string unitId);

    void OnLoaded(string unitId);

    void OnLoadFailed(string unitId, AdError error);

    void OnShown(string unitId);

    void OnShowFailed(string unitId, AdError error);

    void OnClicked(string unitId);

    /// <summary>The advertisement played to its end; <paramref name="rewarded"/> when a reward is due.</summary>
    void OnEnded(string unitId, bool rewarded);

    void OnClosed(string unitId);
}
