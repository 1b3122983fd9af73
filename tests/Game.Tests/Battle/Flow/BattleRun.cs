using Engine.App;
using Engine.Loop;
using Engine.Randomness;
using Engine.Scenes;
using Engine.Timing;
using Game.Ads.Networks;
using Game.Managers;
using Game.States;
using Game.UI;
using Injection;

namespace Game.Tests.Battle.Flow;

/// <summary>
/// The whole game on simulated clocks with in-memory preferences: a fresh player, so the first frame
/// runs the start-up chain straight into a battle. Unless told otherwise it closes every advertisement
/// the moment its close button shows, as a player keen to play on would.
/// </summary>
internal sealed class BattleRun : IDisposable
{
    private readonly EngineLoop _loop;
    private readonly bool _closesAdBreaks;
    private readonly GameServices.Entry _game;

    /// <param name="headless">Runs as the headless game does, where advertisements close themselves at their end.</param>
    public BattleRun(int seed = 3, bool closesAdBreaks = true, bool headless = false)
    {
        _closesAdBreaks = closesAdBreaks;
        Clock = new SimulatedClock();
        Services = EngineServices.Simulated(Clock, seed);
        Services.Application.IsHeadless = headless;
        Scene = new Scene(Services);
        _game = GameServices.Of(Scene).Enter();
        Scene.SetBuilder(ArenaScene.Build);
        Scene.Build();
        _loop = new EngineLoop(Scene);
        Frame();
        Context = Scene.FindComponent<GameStartBehaviour>()!.Context!;
    }

    public SimulatedClock Clock { get; }

    public EngineServices Services { get; }

    public Scene Scene { get; }

    public Context Context { get; }

    public GameStateManager States => Context.Get<GameStateManager>();

    public HudManager Huds => Context.Get<HudManager>();

    public GameView GameView => Context.Get<GameView>();

    public LevelManager LevelManager => Context.Get<LevelManager>();

    public GameManager GameManager => Context.Get<GameManager>();

    public Game.Core.Timer Timer => Context.Get<Game.Core.Timer>();

    public AdNetworks Ads => AdNetworks.Of(Scene);

    public void Frame(float dt = 1f / 60f, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(dt);
            _loop.Step(dt);
            if (_closesAdBreaks && Ads.Current is { CanClose: true } shown) shown.Close();
        }
    }

    /// <summary>Steps frames until the game clock has run <paramref name="seconds"/> more.</summary>
    public void Seconds(float seconds)
    {
        float end = Timer.Time + seconds;
        while (Timer.Time < end) Frame();
    }

    public void Dispose() => _game.Dispose();
}
