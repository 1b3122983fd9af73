namespace Game.Ads.Networks;

/// <summary>
/// One advertisement on screen: its countdown, when it may be closed, and whether it was watched to the
/// end. The network host advances it every frame; the advertisement screen only shows it and forwards
/// the player's close and click.
/// </summary>
public sealed class AdBreak
{
    private readonly float _autoCloseAfter;
    private readonly IAdBreakListener _listener;

    /// <param name="paysReward">Whether watching to the end earns a reward (rewarded videos that pay out).</param>
    /// <param name="autoCloseAfter">Seconds after which the break closes by itself (headless runs); below
    /// zero, never. Never earlier than the close button would allow.</param>
    public AdBreak(IAdBreakListener listener, string network, AdFormat format, bool paysReward, float seconds, float closeButtonAfter, float autoCloseAfter = -1f)
    {
        _listener = listener;
        Network = network;
        Format = format;
        PaysReward = paysReward;
        Seconds = Math.Max(0f, seconds);
        CloseButtonAfter = Math.Clamp(closeButtonAfter, 0f, Seconds);
        _autoCloseAfter = autoCloseAfter < 0f ? -1f : Math.Max(autoCloseAfter, CloseButtonAfter);
    }

    public string Network { get; }

    public AdFormat Format { get; }

    public bool PaysReward { get; }

    public float Seconds { get; }

    public float CloseButtonAfter { get; }

    public float Elapsed { get; private set; }

    public float SecondsLeft => Math.Max(0f, Seconds - Elapsed);

    public bool WatchedToEnd { get; private set; }

    public bool CanClose => !IsClosed && Elapsed >= CloseButtonAfter;

    public bool IsClosed { get; private set; }

    public void Advance(float seconds)
    {
        if (IsClosed) return;
        Elapsed += Math.Max(0f, seconds);
        if (!WatchedToEnd && Elapsed >= Seconds)
        {
            WatchedToEnd = true;
            _listener.OnBreakEnded(this);
        }
        if (_autoCloseAfter >= 0f && Elapsed >= _autoCloseAfter) Close();
    }

    /// <summary>The player's close; ignored before the close button appears. Returns whether it closed.</summary>
    public bool Close()
    {
        if (!CanClose) return false;
        IsClosed = true;
        _listener.OnBreakClosed(this);
        return true;
    }

    public void Click()
    {
        if (!IsClosed) _listener.OnBreakClicked(this);
    }
}
