/*
 * Reads the flat, dotted entries of the game settings into one settings object for three
 * advertising networks. Load fetches the settings itself and hands them to From, while AdStartup
 * calls From directly with the settings of its scene. From copies the ids and asks the simulation
 * helpers for the rest; these take a fresh simulation object, overwrite its values and return the
 * same object. Nothing is kept between calls, so each call builds a new, independent result.
 */
using Game.Ads.Networks;
using Game.Config;

namespace Game.Ads;

public sealed partial class AdSettings
{
    /// <summary>The built-in settings with the environment's replacements.</summary>
    public static AdSettings Load() => From(GameSettings.Load());

    /// <summary>
    /// The TopOn app key, app id and two placement ids each go to two properties. AdStartup writes
    /// the Default ones into AdsConfig before it creates the TopOn component, and the others into
    /// that component, so both have to carry the same value.
    /// </summary>
    public static AdSettings From(GameSettings settings)
    {
        // Read once and used twice below, so the component's ids and the AdsConfig defaults cannot
        // differ.
        string rewarded = settings.Get("TopOn.RewardedPlacementId"), interstitial = settings.Get("TopOn.InterstitialPlacementId");
        return new AdSettings
        {
            TopOn = new TopOnSettings
            {
                AppKey = settings.Get("TopOn.AppKey"),
                AppId = settings.Get("TopOn.AppId"),
                InterstitialUnitId = interstitial,
                RewardedAdUnitId = rewarded,
                DefaultKey = settings.Get("TopOn.AppKey"),
                DefaultAppId = settings.Get("TopOn.AppId"),
                DefaultRewardsAdsId = rewarded,
                DefaultInterstitialAdsId = interstitial,
                SplashAdsId = settings.Get("TopOn.SplashPlacementId"),
                BannerAdsId = settings.Get("TopOn.BannerPlacementId"),
                CustomMapKey = settings.Get("TopOn.CustomMapKey"),
                CustomMapValue = settings.Get("TopOn.CustomMapValue"),
                RewardedCustomDataKey = settings.Get("TopOn.RewardedCustomDataKey"),
                RewardedCustomDataValue = settings.Get("TopOn.RewardedCustomDataValue"),
                Channel = settings.Get("TopOn.Channel"),
                SubChannel = settings.Get("TopOn.SubChannel"),
                Simulation = TopOnSimulation(settings),
            },
            TradPlus = new TradPlusSettings
            {
                AppId = settings.Get("TradPlus.AppId"),
                InterstitialUnitId = settings.Get("TradPlus.InterstitialUnitId"),
                RewardVideoId = settings.Get("TradPlus.RewardVideoId"),
                Simulation = Simulation(settings, "TradPlus", new NetworkSimulation()),
            },
            LevelPlay = new LevelPlaySettings
            {
                AppId = settings.Get("LevelPlay.AppId"),
                InterstitialUnitId = settings.Get("LevelPlay.InterstitialUnitId"),
                RewardedAdUnitId = settings.Get("LevelPlay.RewardedAdUnitId"),
                Simulation = Simulation(settings, "LevelPlay", new NetworkSimulation()),
            },
        };
    }

    private static TopOnSimulation TopOnSimulation(GameSettings settings)
    {
        // T is inferred as TopOnSimulation, so the shared entries are filled first and the result
        // still offers the four extra properties set below. Each property's present value serves
        // as its own fallback.
        var simulation = Simulation(settings, "TopOn", new TopOnSimulation());
        simulation.RetryDelay = settings.GetFloat("TopOn.Simulated.RetryDelay", simulation.RetryDelay);
        simulation.InEu = settings.GetBool("TopOn.Simulated.InEu", simulation.InEu);
        simulation.ConsentLevel = settings.GetInt("TopOn.Simulated.ConsentLevel", simulation.ConsentLevel);
        simulation.BannerRefreshSeconds = settings.GetFloat("TopOn.Simulated.BannerRefreshSeconds", simulation.BannerRefreshSeconds);
        return simulation;
    }

    /// <summary>Fills <paramref name="simulation"/> from the network's "….Simulated.…" entries; an entry
    /// that does not read keeps the simulation's own value (the settings log a warning).</summary>
    private static T Simulation<T>(GameSettings settings, string network, T simulation) where T : NetworkSimulation
    {
        // For "TopOn" this gives "TopOn.Simulated.", so the first key read is
        // "TopOn.Simulated.InitDelay".
        string prefix = network + ".Simulated.";
        simulation.InitDelay = Seconds(settings, prefix + "InitDelay", simulation.InitDelay);
        simulation.InitSucceeds = settings.GetBool(prefix + "InitSucceeds", simulation.InitSucceeds);
        simulation.InitError = settings.Get(prefix + "InitError", simulation.InitError);
        simulation.LoadLatency = Seconds(settings, prefix + "LoadLatency", simulation.LoadLatency);
        // Rates are held between 0 and 1: an entry of 1.5 becomes 1 and -0.2 becomes 0.
        simulation.FillRate = Math.Clamp(settings.GetFloat(prefix + "FillRate", simulation.FillRate), 0f, 1f);
        // Unlike its neighbours this passes no fallback: the parsed list replaces the simulation's
        // own, and a blank text gives an empty list.
        simulation.LoadErrors = ParseErrors(settings.Get(prefix + "LoadErrors"));
        simulation.ShowFailureRate = Math.Clamp(settings.GetFloat(prefix + "ShowFailureRate", simulation.ShowFailureRate), 0f, 1f);
        simulation.RewardPaysOut = settings.GetBool(prefix + "RewardPaysOut", simulation.RewardPaysOut);
        simulation.InterstitialSeconds = Seconds(settings, prefix + "InterstitialSeconds", simulation.InterstitialSeconds);
        simulation.RewardedSeconds = Seconds(settings, prefix + "RewardedSeconds", simulation.RewardedSeconds);
        simulation.CloseButtonAfter = Seconds(settings, prefix + "CloseButtonAfter", simulation.CloseButtonAfter);
        // Read without the zero floor of Seconds, so a negative number reaches the simulation
        // unchanged.
        simulation.HeadlessCloseAfter = settings.GetFloat(prefix + "HeadlessCloseAfter", simulation.HeadlessCloseAfter);
        return simulation;
    }

    /// <summary>
    /// Durations cannot be negative: an entry of -3 gives 0, and a negative fallback is raised to 0
    /// as well.
    /// </summary>
    private static float Seconds(GameSettings settings, string key, float fallback) => Math.Max(0f, settings.GetFloat(key, fallback));

    /// <summary>"code=message; code=message"; entries without a code are skipped.</summary>
    internal static IReadOnlyList<AdError> ParseErrors(string text)
    {
        var errors = new List<AdError>();
        // Blank pieces disappear here, so a trailing semicolon adds no error. A message cannot
        // itself contain a semicolon.
        foreach (var entry in text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Only the first equals sign separates: "12=a=b" gives code "12" and message "a=b".
            // Without one, at is -1 and the whole entry becomes the code with an empty message.
            int at = entry.IndexOf('=');
            string code = (at < 0 ? entry : entry[..at]).Trim();
            // An entry such as "=text" has an empty code and is dropped here.
            if (code.Length > 0) errors.Add(new AdError(code, at < 0 ? "" : entry[(at + 1)..].Trim()));
        }
        return errors;
    }
}
