/*
 * Follows the attribution starter from the scene build to its start event, on simulated time, by
 * comparing log lines. The constructor attaches the log sink, enters the scene's game, parses
 * settings with a developer key and an empty app id, and builds the scene, so even the earliest
 * line is caught. Run steps clock and loop together, and Dispose ends the entered game.
 */
using Engine.App;
using Engine.Loop;
using Engine.Scenes;
using Engine.Timing;
using Game.Ads.Attribution;
using Game.Config;

namespace Game.Tests.Ads;

public sealed class AttributionTests : IDisposable
{
    /// <summary>
    /// Its length of 22 is the number the log must report in place of the key itself.
    /// </summary>
    private const string DevKey = "Abcdefghij0123456789XY";
    private readonly SimulatedClock _clock = new();
    private readonly EngineServices _services;
    private readonly MemoryLogSink _lines = new();
    private readonly Scene _scene;
    private readonly EngineLoop _loop;
    private readonly GameServices.Entry _game;

    public AttributionTests()
    {
        _services = EngineServices.Simulated(_clock);
        _services.Log.AddSink(_lines);
        _scene = new Scene(_services);
        _game = GameServices.Of(_scene).Enter();
        // With two dollar signs only the double braces interpolate, so the single ones stay JSON.
        // The lookup returns null for each name, so no environment value takes part.
        var settings = GameSettings.Parse("Settings.json", $$"""{ "AppsFlyer.DevKey": "{{DevKey}}", "AppsFlyer.AppId": "" }""", _ => null);
        _scene.SetBuilder(scene => AppsFlyerInitializer.Build(scene, settings));
        _scene.Build();
        _loop = new EngineLoop(_scene);
    }

    public void Dispose() => _game.Dispose();

    private IEnumerable<string> Messages => _lines.Lines.Select(l => l.Message);

    private void Run(float seconds)
    {
        // Rounds to whole frames: 1.9 s is 114 frames and 0.2 s is 12, so the two runs of the
        // first test stop on either side of the two-second mark.
        for (int i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            _clock.Advance(1.0 / 60.0);
            _loop.Step(1f / 60f);
        }
    }

    [Fact]
    public void Attribution_starts_two_seconds_in_and_reports_one_start_event_without_writing_the_key()
    {
        Run(1.9f);
        Assert.Equal(["发送事件============af_start1111"], Messages);

        Run(0.2f);

        Assert.Equal(
        [
            "发送事件============af_start1111",
            "发送事件============af_star22222",
            "AppsFlyer: initialise with a developer key of 22 characters and app id \"\"",
            "发送事件============af_star3333",
            "AppsFlyer: start",
            "发送事件============af_star444444",
            "AppsFlyer: send event \"af_start\" {}",
            "发送事件============af_start55555",
        ], Messages);
        Assert.DoesNotContain(Messages, m => m.Contains(DevKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_scene_reload_keeps_the_one_starter_and_attribution_starts_once()
    {
        Run(0.5f);
        // Reloads before the start at two seconds. A second starter made here would start at about
        // 2.5 s, well within the 3 s that follow, and be counted.
        _scene.Reload();
        Run(3f);

        Assert.Single(_scene.Roots, r => r.GameObject.GetComponent<AppsFlyerInitializer>() != null);
        Assert.Single(Messages, m => m == "AppsFlyer: start");
    }
}
