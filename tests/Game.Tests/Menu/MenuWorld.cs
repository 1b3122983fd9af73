using System.Numerics;
using Engine.App;
using Engine.Loop;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Game.Ads;
using Game.Ads.Networks;
using Game.Config;
using Game.Core;
using Game.Managers;
using Game.Player;
using Game.States;
using Game.Tests.Ads;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.Tests.Menu;

/// <summary>
/// The authored scene started on simulated clocks as a later launch, so it opens the menu; stepped frame
/// by frame, with taps through the interface's event system. Its game is current in the test's flow until
/// disposed, so the test reaches into it between frames.
/// </summary>
internal sealed class MenuWorld : IDisposable
{
    private readonly GameServices.Entry _game;

    public const float Frame = 1f / 60f;

    public static readonly DateTime DefaultNow = new(2026, 5, 4, 18, 0, 0, DateTimeKind.Local);

    public MenuWorld(Action<MemoryPreferenceStore>? prefs = null, AdSettings? ads = null, DateTime? now = null,
        int width = 1080, int height = 1920, bool developmentBuild = true, bool autoplay = false, TimeZoneInfo? timeZone = null)
    {
        Clock = new SimulatedClock(now ?? DefaultNow, timeZone: timeZone);
        Services = EngineServices.Simulated(Clock, seed: 11);
        Services.Preferences = Prefs;
        Services.Application.IsHeadless = true;
        Services.Application.ScreenWidth = width;
        Services.Application.ScreenHeight = height;
        Services.Application.IsDevelopmentBuild = developmentBuild;
        Services.Log.AddSink(LogLines);
        Prefs.SetInt(GameConstants.LoginToTheGameKey, 1);
        prefs?.Invoke(Prefs);

        Scene = new Scene(Services);
        _game = GameServices.Of(Scene).Enter();
        var adSettings = ads ?? AdStage.Defaults();
        Scene.SetBuilder(scene =>
        {
            // Networks built first are kept by the authored scene, so the tests choose how ads behave.
            AdStartup.Build(scene, adSettings);
            ArenaScene.Build(scene);
            MenuFixture.AuthorPlayer(scene);
            if (autoplay) scene.CreateObject("AutoPlayer").AddComponent<Game.Autoplay.AutoPlayer>();
        });
        Scene.Build();
        Loop = new EngineLoop(Scene);
    }

    public SimulatedClock Clock { get; }
    public EngineServices Services { get; }
    public MemoryPreferenceStore Prefs { get; } = new();
    public MemoryLogSink LogLines { get; } = new();
    public Scene Scene { get; }
    public EngineLoop Loop { get; }

    public GameStartBehaviour Root => Scene.FindComponent<GameStartBehaviour>()!;
    public Context Context => Root.Context!;
    public GameConfig Config => Context.Get<GameConfig>();
    public HudManager Huds => Context.Get<HudManager>();
    public MenuManager Menu => Context.Get<MenuManager>();
    public GameStateManager States => Context.Get<GameStateManager>();
    public GameView GameView => Context.Get<GameView>();
    public IAPManager Purchases => Context.Get<IAPManager>();
    public Timer Timer => Context.Get<Timer>();

    public IEnumerable<string> Messages => LogLines.Lines.Select(l => l.Message);

    public int RewardedRequests => Messages.Count(m => m.StartsWith("播放奖励视频 ", StringComparison.Ordinal) && !m.EndsWith("随机", StringComparison.Ordinal));

    /// <summary>Steps until the menu's splash has closed itself, so taps reach the menu. The start-up
    /// interstitial would cover the menu at a moment of its own choosing, so it is called off.</summary>
    public void Open()
    {
        AdMgr.Instance!.CancelPlayInterstitialAd();
        if (!RunUntil(() => !View<SplashScreenHudView>().GameObject.ActiveSelf && !AdNetworks.Of(Scene).IsShowingBreak, 5f))
            throw new InvalidOperationException("The splash did not close");
    }

    public V View<V>() where V : BaseHud => GameView.Huds.OfType<V>().Single();

    public void Step(int frames = 1, float frame = Frame)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(frame);
            Loop.Step(frame);
        }
    }

    /// <summary>Whole seconds of wall and uptime, one frame each, so every step brings a second tick.</summary>
    public void Seconds(int count)
    {
        for (int i = 0; i < count; i++) Step(1, 1f);
    }

    public bool RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (int frames = (int)(seconds / Frame); frames > 0; frames--)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>A tap at the button's centre, through the event system: only what is on top there gets it. A
    /// button in a scroll view is scrolled into view first, as a player would.</summary>
    public void Tap(Selectable button)
    {
        // A screen opened this frame is laid out at the next layout pass: aim at where it will be.
        CanvasSystem.Of(Scene).UpdateLayout();
        for (var t = button.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<ScrollRect>() is { IsActiveAndEnabled: true } scroll) scroll.ScrollIntoView((RectTransform)button.Transform);
        CanvasSystem.Of(Scene).UpdateLayout();
        var center = ((RectTransform)button.Transform).WorldCenter;
        EventSystem.Of(Scene).InputModule.ClickAt(center);
    }

    /// <summary>Closes and reopens an additional screen, so it reads what the test changed.</summary>
    public T Reopen<T>(params object[] args) where T : Game.Core.UI.Mediator
    {
        Huds.HideAdditional<T>();
        return Huds.ShowAdditional<T>(args);
    }

    /// <summary>Lets the tweens of a page switch or a press settle.</summary>
    public void Settle() => Step(30);

    /// <summary>Advertisements only start to fill once the networks initialised.</summary>
    public void WaitForAds() => Step(120);

    public void Dispose() => _game.Dispose();

    public static Vector2 CenterOf(Component component) => ((RectTransform)component.Transform).WorldCenter;
}
