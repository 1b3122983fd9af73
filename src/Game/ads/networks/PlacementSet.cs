namespace Game.Ads.Networks;

/// <summary>The placements of one format of one network, by unit id, all with the same reload policy.</summary>
internal sealed class PlacementSet(SimulatedNetwork network, IPlacementListener listener, AdFormat format, bool reloadAfterShow, bool retryAfterFailure)
{
    private readonly Dictionary<string, SimulatedPlacement> _placements = new(StringComparer.Ordinal);

    public SimulatedPlacement GetOrAdd(string unitId)
    {
        if (!_placements.TryGetValue(unitId, out var placement))
        {
            placement = new SimulatedPlacement(network, listener, format, unitId, reloadAfterShow, retryAfterFailure);
            _placements.Add(unitId, placement);
        }
        return placement;
    }

    public bool Contains(string unitId) => _placements.ContainsKey(unitId);

    public bool IsReady(string unitId) => _placements.TryGetValue(unitId, out var placement) && placement.IsReady;

    /// <summary>Shows the unit's advertisement; an unknown unit reports a show failure like an unready one.</summary>
    public void Show(string unitId)
    {
        if (_placements.TryGetValue(unitId, out var placement)) placement.Show();
        else network.Deliver(() => listener.OnShowFailed(unitId, SimulatedNetwork.NotReady));
    }
}
