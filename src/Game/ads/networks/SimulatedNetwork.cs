namespace Game.Ads.Networks;

/// <summary>
/// The part every simulated network shares: its initialisation, its random draws and the delivery of
/// its events on the main thread, through the host's scheduler.
/// </summary>
internal sealed class SimulatedNetwork(AdNetworks host, string name, NetworkSimulation simulation)
{
    public static readonly AdError NotInitialized = new("not_initialized", "The network is not initialised");
    public static readonly AdError NotReady = new("not_ready", "No advertisement is ready");
    public static readonly AdError AlreadyShowing = new("already_showing", "Another advertisement is on screen");
    public static readonly AdError ShowFailed = new("show_failed", "The advertisement could not be played");
    private static readonly AdError NoFill = new("no_fill", "No fill");

    public AdNetworks Host { get; } = host;

    public string Name { get; } = name;

    public NetworkSimulation Simulation { get; } = simulation;

    public bool IsInitialized { get; private set; }

    /// <summary>When on, the network writes what it does to the log, as the real ones do in debug mode.</summary>
    public bool DebugLogging { get; set; }

    public void Trace(string message)
    {
        if (DebugLogging) Host.Scene.Log.Info($"[{Name}] {message}");
    }

    /// <summary>Answers after the configured delay with the configured outcome; a success lasts for the run.</summary>
    public void Initialize(Action<bool, string> answer) => Deliver(() =>
    {
        IsInitialized |= Simulation.InitSucceeds;
        answer(Simulation.InitSucceeds, Simulation.InitSucceeds ? "" : Simulation.InitError);
    }, Simulation.InitDelay);

    public void Deliver(Action action, float delay = 0f) => Host.Deliver(action, delay);

    /// <summary>True with probability <paramref name="chance"/>; no draw for certain outcomes.</summary>
    public bool Chance(float chance)
    {
        if (chance >= 1f) return true;
        if (chance <= 0f) return false;
        return GameServices.Of(Host.Scene).Random.Ads.Value < chance;
    }

    public AdError DrawLoadError()
    {
        var errors = Simulation.LoadErrors;
        return errors.Count == 0 ? NoFill : errors[GameServices.Of(Host.Scene).Random.Ads.Range(0, errors.Count)];
    }

    /// <summary>Closing an advertisement without a window: after the countdown, or as the settings say.</summary>
    public float AutoCloseAfter(float seconds)
    {
        if (!Host.Scene.Application.IsHeadless) return -1f;
        return Simulation.HeadlessCloseAfter < 0f ? seconds : Simulation.HeadlessCloseAfter;
    }
}
