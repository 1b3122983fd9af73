using Engine.Scenes;
using Game.Audio;
using Game.Config;
using Game.Managers;
using Game.States;
using Game.UI;
using Injection;
using Timer = Game.Core.Timer;

namespace Game;

/// <summary>
/// The composition root and the game's only entry point, on the start object. When it first becomes
/// active it creates the clock, the root context and the application services, installs them with every
/// component of the start object, and enters the first application state; the whole start-up chain runs
/// inside that switch. Afterwards it only forwards the engine's frame, late frame and fixed step to the
/// clock. It runs last in each of those lists, so the late frame follows all other per-frame work.
/// </summary>
[ExecutionOrder(int.MaxValue)]
public sealed partial class GameStartBehaviour : Behaviour
{
    private const int FrameRate = 60;

    private Timer? _timer;
    private SoundManager? _sounds;

    /// <summary>The root context, set as the last step of start-up. Code running inside the first state
    /// switch receives the context by injection instead.</summary>
    public Context? Context { get; set; }

    /// <summary>A start-up that cannot complete (broken game data, a dependency missing from the scene)
    /// says why once and stops the run as a failure; there is nothing to recover.</summary>
    protected override void Awake()
    {
        // A scene built without the authored builder gets its game services here.
        using var entered = GameServices.Of(Scene).Enter();
        try
        {
            StartUp();
        }
        catch (Exception e)
        {
            if (e is GameDataException) Log.Error(e.Message);
            else Log.Exception(e);
            Scene.Application.Fail($"start-up failed: {e.Message}");
        }
    }

    protected override void Update() => _timer!.RunFrame();

    protected override void LateUpdate() => _timer!.RunLateFrame();

    protected override void FixedUpdate() => _timer!.RunFixedStep();

    /// <summary>The sound holds on to what outlives the start object (the mixer's music, the interface's
    /// event system, the advertising networks); a scene reload must let go of it.</summary>
    protected override void OnDestroy() => _sounds?.Dispose();

    /// <summary>Tears the running system down and builds it again, with a new clock; handlers on the old
    /// clock are not carried over.</summary>
    public void Reload()
    {
        using var entered = GameServices.Of(Scene).Enter();
        var context = Context ?? throw new InvalidOperationException("The game has not started.");
        context.Get<GameStateManager>().Dispose();
        context.Dispose();
        StartUp();
    }

    private void StartUp()
    {
        var timer = _timer = new Timer(Scene.Time);
        var sounds = _sounds = new SoundManager(Scene);

        var application = Scene.Application;
        application.TargetFrameRate = FrameRate;
        application.VSyncCount = 0;
        application.RunInBackground = true;

        var options = new GameOptions(Scene.Services.Preferences);
        FollowOptions(options);

        var context = new Context();
        context.Install(
            options,
            new Injector(context),
            new HudManager(),
            new GameStateManager(),
            new VibrationManager(),
            new ResourcesManager(),
            new AdsManager(),
            new iOSAuthorizationTrackingManager(),
            new IAPManager(),
            sounds);
        context.Install([.. GameObject.Components]);
        context.Install(timer);
        context.ApplyInstall();

        context.Get<GameStateManager>().SwitchToState(new GameTrackingTransparencyState());
        Context = context;
    }
}
