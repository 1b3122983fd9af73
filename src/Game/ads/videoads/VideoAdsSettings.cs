/*
 * Reads the simulated service's behaviour from the game settings, falling back to
 * NetworkSimulation's own defaults and limiting numbers to usable ranges.
 */
using Game.Ads.Networks;
using Game.Config;

namespace Game.Ads.VideoAds;

/// <summary>How the stand-in video advertising service behaves, from the "VideoAds.Simulated.…" settings.</summary>
public static class VideoAdsSettings
{
    private const string Prefix = "VideoAds.Simulated.";

    public static NetworkSimulation From(GameSettings settings)
    {
        var simulation = new NetworkSimulation();
        // A negative delay becomes 0, so the answer falls due at the next tick.
        simulation.InitDelay = Math.Max(0f, settings.GetFloat(Prefix + "InitDelay", simulation.InitDelay));
        simulation.InitSucceeds = settings.GetBool(Prefix + "InitSucceeds", simulation.InitSucceeds);
        simulation.InitError = settings.Get(Prefix + "InitError", simulation.InitError);
        simulation.LoadLatency = Math.Max(0f, settings.GetFloat(Prefix + "LoadLatency", simulation.LoadLatency));
        // 1.5 becomes 1, which fills every load once initialised; -0.2 becomes 0, which fills
        // none.
        simulation.FillRate = Math.Clamp(settings.GetFloat(Prefix + "FillRate", simulation.FillRate), 0f, 1f);
        return simulation;
    }
}
