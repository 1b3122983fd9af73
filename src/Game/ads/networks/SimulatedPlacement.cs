namespace Game.Ads.Networks;

/// <summary>
/// One placement (unit id) of a simulated network: loads with the configured latency and fill rate,
/// shows a ready advertisement as an <see cref="AdBreak"/>, and reports every step to its client
/// through the scheduler, never from inside the call that caused it.
/// </summary>
internal sealed class SimulatedPlacement(
    SimulatedNetwork network, IPlacementListener listener, AdFormat format, string unitId, bool reloadAfterShow, bool retryAfterFailure)
    : IAdBreakListener
{
    private enum Stage
    {
        Empty,
        Loading,
        Ready,
        Showing,
    }

    private Stage _stage;

    public string UnitId { get; } = unitId;

    public AdFormat Format { get; } = format;

    public bool IsReady => _stage == Stage.Ready;

    public bool IsLoading => _stage == Stage.Loading;

    /// <summary>Starts a load unless one is running or an advertisement is ready or on screen.</summary>
    public void Load()
    {
        if (_stage != Stage.Empty) return;
        _stage = Stage.Loading;
        network.Deliver(() => listener.OnLoadStarted(UnitId));
        network.Deliver(FinishLoad, network.Simulation.LoadLatency);
    }

    private void FinishLoad()
    {
        if (_stage != Stage.Loading) return;
        if (network.IsInitialized && network.Chance(network.Simulation.FillRate))
        {
            _stage = Stage.Ready;
            network.Trace($"{Format} {UnitId} filled");
            listener.OnLoaded(UnitId);
            return;
        }
        _stage = Stage.Empty;
        var error = network.IsInitialized ? network.DrawLoadError() : SimulatedNetwork.NotInitialized;
        network.Trace($"{Format} {UnitId} not filled: {error.Code} {error.Message}");
        listener.OnLoadFailed(UnitId, error);
        if (retryAfterFailure) network.Deliver(Load, network.Simulation.RetryDelay);
    }

    /// <summary>Shows the ready advertisement; anything else ends in a show failure.</summary>
    public void Show()
    {
        var host = network.Host;
        if (_stage != Stage.Ready)
        {
            ReportShowFailure(SimulatedNetwork.NotReady);
            return;
        }
        if (host.IsShowingBreak)
        {
            ReportShowFailure(SimulatedNetwork.AlreadyShowing);
            return;
        }
        if (network.Chance(network.Simulation.ShowFailureRate))
        {
            _stage = Stage.Empty;
            ReportShowFailure(SimulatedNetwork.ShowFailed);
            if (reloadAfterShow) Load();
            return;
        }

        _stage = Stage.Showing;
        network.Trace($"{Format} {UnitId} showing");
        var simulation = network.Simulation;
        bool rewarded = Format == AdFormat.RewardedVideo;
        float seconds = rewarded ? simulation.RewardedSeconds : simulation.InterstitialSeconds;
        host.Play(new AdBreak(this, network.Name, Format, rewarded && simulation.RewardPaysOut, seconds,
            simulation.CloseButtonAfter, network.AutoCloseAfter(seconds)));
        network.Deliver(() => listener.OnShown(UnitId));
    }

    private void ReportShowFailure(AdError error) => network.Deliver(() => listener.OnShowFailed(UnitId, error));

    void IAdBreakListener.OnBreakEnded(AdBreak adBreak) => network.Deliver(() => listener.OnEnded(UnitId, adBreak.PaysReward));

    void IAdBreakListener.OnBreakClicked(AdBreak adBreak) => network.Deliver(() => listener.OnClicked(UnitId));

    void IAdBreakListener.OnBreakClosed(AdBreak adBreak)
    {
        _stage = Stage.Empty;
        network.Deliver(() => listener.OnClosed(UnitId));
        if (reloadAfterShow) Load();
    }
}
