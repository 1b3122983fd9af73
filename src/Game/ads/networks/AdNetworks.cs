using Engine.Scenes;

namespace Game.Ads.Networks;

/// <summary>
/// Home of the three simulated advertising networks, on an object that survives scene reloads. It
/// delivers their events through the scheduler, plays at most one advertisement at a time and hands it
/// to the display.
/// </summary>
public sealed class AdNetworks : Behaviour
{
    private TopOnSdk? _topOn;
    private TradPlusSdk? _tradPlus;
    private LevelPlaySdk? _levelPlay;
    private AdBreak? _current;

    /// <summary>An advertisement came on screen (true) or the one on screen closed (false).</summary>
    public event Action<bool>? ON_SHOWING_BREAK;

    public TopOnSdk TopOn => _topOn ?? throw NotConfigured();

    public TradPlusSdk TradPlus => _tradPlus ?? throw NotConfigured();

    public LevelPlaySdk LevelPlay => _levelPlay ?? throw NotConfigured();

    /// <summary>Where advertisements appear; without one they still play out (and close themselves headless).</summary>
    public IAdDisplay? Display { get; set; }

    /// <summary>The advertisement on screen, if any.</summary>
    public AdBreak? Current => _current;

    public bool IsShowingBreak => _current != null;

    /// <summary>The networks of <paramref name="scene"/>; null when it has none.</summary>
    public static AdNetworks? In(Scene scene) => scene.FindComponent<AdNetworks>(includeInactive: true);

    /// <summary>The networks of <paramref name="scene"/>, which the advertising glue cannot work without.</summary>
    public static AdNetworks Of(Scene scene) => In(scene) ?? throw new InvalidOperationException("The scene has no advertising networks");

    public void Configure(TopOnSimulation topOn, NetworkSimulation tradPlus, NetworkSimulation levelPlay)
    {
        _topOn = new TopOnSdk(new SimulatedNetwork(this, "TopOn", topOn), topOn);
        _tradPlus = new TradPlusSdk(new SimulatedNetwork(this, "TradPlus", tradPlus));
        _levelPlay = new LevelPlaySdk(new SimulatedNetwork(this, "LevelPlay", levelPlay));
    }

    internal void Deliver(Action action, float delay) => Invoke(action, delay);

    internal void Play(AdBreak adBreak)
    {
        _current = adBreak;
        Display?.ShowBreak(adBreak);
        ON_SHOWING_BREAK?.Invoke(true);
    }

    protected override void Update()
    {
        if (_current == null) return;
        _current.Advance(Scene.Time.UnscaledDeltaTime);
        if (!_current.IsClosed) return;
        _current = null;
        ON_SHOWING_BREAK?.Invoke(false);
    }

    private static InvalidOperationException NotConfigured() => new("AdNetworks used before Configure");
}
