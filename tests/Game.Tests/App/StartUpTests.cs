/*
 * Starts the authored game on simulated services and checks what start-up leaves behind: the
 * services in the Context, the chain of states, the saved data, the lights and the frame settings.
 * No test steps a frame, so all of this has to happen while the scene is built. The login flag in
 * the preferences decides whether the chain ends in a battle or the menu; tests wanting the menu
 * set it by hand or reuse the store of an earlier world. The chain is read from log messages, so
 * rewording those breaks the tests.
 */
using Engine.App;
using Engine.Scenes;
using Engine.Storage;
using Game.Audio;
using Game.Config;
using Game.Managers;
using Game.States;
using Game.UI;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Tests.App;

public sealed class StartUpTests
{
    /// <summary>
    /// These are compared with whole log messages, so a renamed or moved state class must be
    /// changed here too.
    /// </summary>
    private const string Tracking = "Change state Game.States.GameTrackingTransparencyState";
    private const string Initializing = "Change state Game.States.GameInitializeState";
    private const string Battle = "Change state Game.States.GamePlayState";
    private const string Menu = "Change state Game.States.GameMenuState";

    public static TheoryData<Type> Registered =>
    [
        typeof(Context), typeof(Injector), typeof(HudManager), typeof(GameStateManager), typeof(VibrationManager),
        typeof(ResourcesManager), typeof(AdsManager), typeof(iOSAuthorizationTrackingManager), typeof(IAPManager),
        typeof(Timer), typeof(GameView), typeof(GameStartBehaviour), typeof(GameConfig), typeof(SoundManager),
    ];

    [Theory]
    [MemberData(nameof(Registered))]
    public void Context_after_start_up_resolves_every_service(Type type)
    {
        using var world = new StartUpWorld();

        // IsType accepts the exact type only: null or an instance of a subclass fails.
        Assert.IsType(type, world.Context.Get(type));
    }

    [Fact]
    public void Context_holds_itself_and_the_start_objects_own_components()
    {
        using var world = new StartUpWorld();
        var context = world.Context;

        // Same compares references, which catches a second instance of the right type that the
        // check by type would let through.
        Assert.Same(context, context.Get<Context>());
        Assert.Same(world.Root, context.Get<GameStartBehaviour>());
        Assert.Same(world.Root.GetComponent<GameView>(), context.Get<GameView>());
    }

    [Fact]
    public void First_launch_runs_the_chain_into_a_battle_and_flags_the_login()
    {
        using var world = new StartUpWorld();

        Assert.Equal([Tracking, Initializing, Battle], world.StateChanges);
        Assert.IsType<GamePlayState>(world.Context.Get<GameStateManager>().Current);
        // The flag written during this launch is what sends the next one to the menu.
        Assert.Equal(1, world.Prefs.GetInt(GameConstants.LoginToTheGameKey));
        // The text is compared whole, so adding, renaming or reordering a saved field of the
        // model, or changing a default, fails here.
        Assert.Equal(
            """{"Level":0,"Energy":60,"Gems":0,"Cash":0,"LevelDurationMax":0.0,"IsVibration":true,"IsNoAds":false,"IsChanged":false}""",
            world.Prefs.GetString(GameConstants.GameModelKey));
        Assert.True(world.Prefs.HasKey(GameConstants.EnergyRestoreLastDateKey));
    }

    [Fact]
    public void Later_launch_runs_the_chain_into_the_menu()
    {
        var prefs = new MemoryPreferenceStore();
        // Run only for what it leaves in the store, and disposed before the second world enters
        // its own game.
        using (new StartUpWorld(prefs)) { }

        using var world = new StartUpWorld(prefs);

        Assert.Equal([Tracking, Initializing, Menu], world.StateChanges);
        Assert.IsType<GameMenuState>(world.Context.Get<GameStateManager>().Current);
    }

    [Fact]
    public void A_start_up_that_cannot_complete_says_why_and_stops_the_run_as_a_failure()
    {
        var services = EngineServices.Simulated();
        var lines = new MemoryLogSink();
        services.Log.AddSink(lines);
        var scene = new Scene(services);
        // A start object without the scene root view: the screen manager cannot be wired.
        scene.SetBuilder(s => s.CreateObject("Game").AddComponent<GameStartBehaviour>());

        // The failure does not escape Build. It is logged once as an exception and turned into a
        // quit request with a reason, so the checks below are reached.
        scene.Build();

        Assert.True(services.Application.QuitRequested);
        Assert.Contains("Game.UI.GameView", services.Application.FailureReason);
        // The start object itself survives, but its Context stays null, so no half-wired one can
        // be picked up.
        Assert.Null(scene.FindComponent<GameStartBehaviour>()!.Context);
        Assert.Single(lines.Lines, l => l.Level == LogLevel.Exception);
    }

    [Fact]
    public void Start_up_applies_the_frame_settings()
    {
        using var world = new StartUpWorld();
        var application = world.Services.Application;

        Assert.Equal((60, 0, true), (application.TargetFrameRate, application.VSyncCount, application.RunInBackground));
    }

    [Fact]
    public void The_battle_lights_the_level_and_the_menu_lights_the_menu()
    {
        var prefs = new MemoryPreferenceStore();
        // The empty store makes this a first launch, which goes to the battle and sets the login
        // flag; the same store then brings the second world to the menu.
        using (var battle = new StartUpWorld(prefs))
        {
            var view = battle.Context.Get<GameView>();
            Assert.Equal((false, true), (view.MenuLight.ActiveSelf, view.LevelLight.ActiveSelf));
        }

        using var menu = new StartUpWorld(prefs);
        var gameView = menu.Context.Get<GameView>();
        Assert.Equal((true, false), (gameView.MenuLight.ActiveSelf, gameView.LevelLight.ActiveSelf));
    }

    /// <summary>
    /// The cases are plain text, an object whose key is half of a surrogate pair, an object cut
    /// short, and valid JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"Cash":500,"\udc00":1}""")]
    [InlineData("""{"Level":0,"Ener""")]
    [InlineData("[1,2,3]")]
    public void Broken_saved_model_is_logged_and_replaced_by_defaults_without_stopping_start_up(string saved)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(GameConstants.GameModelKey, saved);
        prefs.SetInt(GameConstants.LoginToTheGameKey, 1);

        using var world = new StartUpWorld(prefs);

        Assert.Equal([Tracking, Initializing, Menu], world.StateChanges);
        Assert.Contains(world.LogLines.Lines, l => l.Level == LogLevel.Exception);
        // The defaults are written back over the broken text, so a later launch has a readable
        // model to load.
        Assert.StartsWith("""{"Level":0,"Energy":60,""", prefs.GetString(GameConstants.GameModelKey));
    }

    /// <summary>
    /// A word, a number too large for 64 bits, and a negative number.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("99999999999999999999")]
    [InlineData("-1")]
    public void Unreadable_restore_date_counts_from_now_without_stopping_start_up(string saved)
    {
        var prefs = new MemoryPreferenceStore();
        // Energy is below the maximum, so a wrongly credited interval would show. No login flag is
        // set, hence the battle at the end of the chain.
        prefs.SetString(GameConstants.GameModelKey, """{"Level":0,"Energy":50}""");
        prefs.SetString(GameConstants.EnergyRestoreLastDateKey, saved);

        using var world = new StartUpWorld(prefs);

        Assert.Equal([Tracking, Initializing, Battle], world.StateChanges);
        // The comma closes the number, so a value such as 500 cannot match.
        Assert.Contains("\"Energy\":50,", prefs.GetString(GameConstants.GameModelKey));
        Assert.Equal(StartUpWorld.DefaultNow, Game.Utilities.DateUtils.LoadDate(GameConstants.EnergyRestoreLastDateKey));
    }
}
