using Engine.App;
using Engine.Resources;
using Engine.Storage;
using Engine.Timing;
using Game.Ads;
using Game.Ads.Networks;
using Game.Config;

namespace Game;

/// <summary>
/// Everything one running game shares: its log, preferences, application and device facts, built-in
/// resources, wall clock, random streams, designer data, video-ad simulation and the advertising glue's
/// state. The composition root makes one per scene (<see cref="Of"/>); the static facades the game calls
/// (<see cref="Log"/>, <see cref="PlayerPrefs"/>, <c>MathUtil</c>, <c>DateUtils</c>, <see cref="DeviceInfo"/>,
/// <see cref="BuiltInResources"/>, the advertising glue) forward to <see cref="Current"/>. Nothing here is
/// shared between games, so two of them, or two tests, run side by side in one process.
/// </summary>
public sealed partial class GameServices
{
    private GameConfig? _config;
    private GameSettings? _settings;

    /// <summary>Services over <paramref name="engine"/>; the designer data is loaded from the built-in files on
    /// first use unless given here.</summary>
    public GameServices(EngineServices engine, GameConfig? config = null, GameSettings? settings = null)
    {
        Engine = engine;
        Random = new GameRandom(engine.Random);
        _config = config;
        _settings = settings;
    }

    /// <summary>What a game sees with no scene around it: lines dropped, preferences in memory, the real clock.</summary>
    private GameServices() : this(new EngineServices(new SystemClock(), new SystemClock()))
    {
    }

    /// <summary>The scene's services these are built on.</summary>
    public EngineServices Engine { get; }

    public Engine.App.Log Log => Engine.Log;

    /// <summary>The engine's store, read each time: a host may put a file-backed one in place after start.</summary>
    public IPreferenceStore Preferences => Engine.Preferences;

    public Engine.App.Application Application => Engine.Application;

    public ResourceRegistry Resources => Engine.Resources;

    public IWallClock WallClock => Engine.Time.WallClock;

    public GameRandom Random { get; }

    /// <summary>The device's model name; on a desktop the operating system's description.</summary>
    public string DeviceModel { get; set; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>Device ids that count as test devices.</summary>
    public List<string> TestDeviceIds { get; } = [""];

    /// <summary>The designer data, loaded once and shared read-only by every part of the game.</summary>
    public GameConfig Config => _config ??= GameConfig.Load();

    /// <summary>The keys and ids, loaded once.</summary>
    public GameSettings Settings => _settings ??= GameSettings.Load();

    /// <summary>How the stand-in video advertising service behaves; the scene builder sets it from the settings.</summary>
    public NetworkSimulation VideoAdsSimulation { get; set; } = new();

    /// <summary>The advertising glue's instances, callbacks and TopOn configuration.</summary>
    public AdsState Ads { get; } = new();
}
