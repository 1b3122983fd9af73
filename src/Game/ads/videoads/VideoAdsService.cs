using Game.Ads.Networks;
using Game.Core;

namespace Game.Ads.VideoAds;

/// <summary>
/// A simulated video advertising network: answers initialisation and loads after the delays of <see
/// cref="Simulation"/>, filling as often as it says, from the game clock's TICK. It shows nothing; the
/// provider in front of it keeps only its bookkeeping.
/// </summary>
public sealed class VideoAdsService : IDisposable
{
    /// <summary>How every service the running game makes from now on behaves; the scene builder sets it from the settings.</summary>
    public static NetworkSimulation Simulation
    {
        get => GameServices.Current.VideoAdsSimulation;
        set => GameServices.Current.VideoAdsSimulation = value;
    }

    private readonly Timer _timer;
    private readonly IVideoAdsListener _listener;
    private readonly NetworkSimulation _simulation = Simulation;
    private readonly List<(float Due, Action Answer)> _pending = [];
    private bool _isInitialized;

    public VideoAdsService(Timer timer, IVideoAdsListener listener)
    {
        _timer = timer;
        _listener = listener;
    }

    public void Initialize(string gameId, bool testMode)
    {
        Log.Info($"Video ads: initialising game \"{gameId}\"{(testMode ? " in test mode" : "")}");
        Deliver(_simulation.InitDelay, () =>
        {
            if (!_simulation.InitSucceeds)
            {
                Log.Warning($"Video ads: initialisation failed: {_simulation.InitError}");
                return;
            }
            _isInitialized = true;
            _listener.OnInitializationComplete();
        });
    }

    public void Load(string id) => Deliver(_simulation.LoadLatency, () =>
    {
        if (Fills(out var message)) _listener.OnVideoAdsAdLoaded(id);
        else _listener.OnVideoAdsFailedToLoad(id, message);
    });

    public void LoadBanner(string id) => Deliver(_simulation.LoadLatency, () =>
    {
        if (Fills(out var message)) _listener.OnBannerLoaded();
        else _listener.OnBannerError(message);
    });

    /// <summary>Drops every pending answer.</summary>
    public void Dispose()
    {
        _pending.Clear();
        _timer.TICK -= OnTick;
    }

    private bool Fills(out string message)
    {
        message = !_isInitialized ? "not initialised" : "no fill";
        if (!_isInitialized) return false;
        float fill = _simulation.FillRate;
        return fill >= 1f || (fill > 0f && GameServices.Current.Random.Ads.Value < fill);
    }

    private void Deliver(float delay, Action answer)
    {
        if (_pending.Count == 0) _timer.TICK += OnTick;
        _pending.Add((_timer.UnscaladeTime + delay, answer));
    }

    private void OnTick()
    {
        float now = _timer.UnscaladeTime;
        for (int i = 0; i < _pending.Count;)
        {
            var (due, answer) = _pending[i];
            if (due > now)
            {
                i++;
                continue;
            }
            _pending.RemoveAt(i);
            answer();
        }
        if (_pending.Count == 0) _timer.TICK -= OnTick;
    }
}
