/*
 * Runs the splash screen's mediator and view against a simulated clock, so no real time passes.
 * The constructor builds the view, lists it in a GameView and installs the manager, timer and
 * config in one context. Tests open the splash with or without its bar, then call Advance, which
 * is what moves the clock and ticks the timer, and read the result from the view and the manager.
 */
using Engine.App;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Game.Config;
using Game.UI;
using Game.UI.Hud;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Tests.UI;

public sealed class SplashScreenTests : IDisposable
{
    private readonly SimulatedClock _clock = new();
    private readonly Scene _scene;
    private readonly Timer _timer;
    private readonly HudManager _huds;
    private readonly SplashScreenHudView _view;
    /// <summary>
    /// Kept so that Dispose can end what the constructor entered; xUnit creates a new instance for
    /// each test, so the two run as a pair around it.
    /// </summary>
    private readonly GameServices.Entry _game;

    public SplashScreenTests()
    {
        var services = EngineServices.Simulated(_clock);
        services.Application.DeviceId = "device-42";
        _scene = new Scene(services);
        _game = GameServices.Of(_scene).Enter();
        var canvas = _scene.CreateObject<RectTransform>("Canvas");
        _view = SplashScreenHudView.Build(_scene, canvas.Transform);
        var gameView = _scene.CreateObject("Game").AddComponent<GameView>();
        gameView.Huds = [_view];
        _timer = new Timer(services.Time);

        var context = new Context();
        // The two-second duration is what the tests' times are measured against.
        context.Install(new Injector(context), new HudManager(), gameView, _timer, new GameConfig { SplashScreenDurationMobile = 2f });
        context.ApplyInstall();
        _huds = context.Get<HudManager>();
    }

    public void Dispose() => _game.Dispose();

    private void Advance(float seconds, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The clock moves before the timer runs, so each frame sees its new time; Advance(1f,
            // 4) makes four steps of 0.25 s.
            _clock.Advance(seconds / frames);
            _timer.RunFrame();
        }
    }

    [Fact]
    public void With_its_bar_the_splash_fills_over_the_duration_and_closes_on_the_first_tick_at_or_after_it()
    {
        _huds.ShowAdditional<SplashScreenHudMediator>(true);
        Assert.True(_view.FillBarHolder.ActiveSelf);

        Advance(1f, 4);
        // One second of two has passed, so the bar is half full.
        Assert.Equal(0.5f, _view.FillBarImage.FillAmount, 3);

        // Three more quarter seconds reach 1.75 s, still open; the next one lands on 2 s and
        // closes it. Quarters are exact in binary, so the steps add no rounding error.
        Advance(0.75f, 3);
        Assert.True(_huds.IsShowed<SplashScreenHudMediator>());
        Advance(0.25f, 1);
        Assert.False(_huds.IsShowed<SplashScreenHudMediator>());
        Assert.False(_view.GameObject.ActiveSelf);
    }

    [Fact]
    public void Without_its_bar_the_splash_stays_until_hidden_and_shows_the_device_id()
    {
        _huds.ShowAdditional<SplashScreenHudMediator>(false);

        // Five times the configured duration, so a splash that closed itself without its bar would
        // be caught.
        Advance(10f, 10);

        Assert.True(_huds.IsShowed<SplashScreenHudMediator>());
        Assert.True(_view.GameObject.ActiveSelf);
        Assert.False(_view.FillBarHolder.ActiveSelf);
        Assert.Equal("device-42", _view.DeviceIDText.Text);
        Assert.NotEqual(new Color(1f, 0f, 0f, 1f), _view.DeviceIDText.Color);
    }

    [Fact]
    public void A_closed_splash_no_longer_follows_the_clock()
    {
        _huds.ShowAdditional<SplashScreenHudMediator>(true);
        _huds.HideAdditional<SplashScreenHudMediator>();
        // Read after the hide, so the comparison starts from whatever closing left in the bar.
        float fill = _view.FillBarImage.FillAmount;

        Advance(1f, 2);

        Assert.Equal(fill, _view.FillBarImage.FillAmount);
    }

    [Fact]
    public void A_test_device_shows_its_id_in_red()
    {
        // This is the id the constructor gave the device; without the entry, the label is expected
        // in another colour.
        TestDeviceIDs.List.Add("device-42");

        _huds.ShowAdditional<SplashScreenHudMediator>(false);

        Assert.Equal(new Color(1f, 0f, 0f, 1f), _view.DeviceIDText.Color);
    }
}
