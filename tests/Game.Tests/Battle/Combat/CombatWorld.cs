/*
 * Assembles a playable battle in its constructor and lets tests advance it by hand. The
 * constructor sets up clocks and services, then the installed context, then the player and level,
 * each step using what the earlier ones made. Frame moves the simulated clock and steps the loop,
 * and a late update in the scene runs the game timer within that step. Tests add weapon and enemy
 * modules through Start, and place single bullets and enemies with Shoot and Enemy. Shoot relies
 * on the view that AddWeapons stores.
 */
using System.Numerics;
using Engine.App;
using Engine.Loop;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Game.Audio;
using Game.Bullet;
using Game.Config;
using Game.Controls;
using Game.Enemy;
using Game.Managers;
using Game.Modules;
using Game.Player;
using Game.Tests.Support;
using Game.UI;
using Game.UI.Hud;
using Game.UI.Pool;
using Game.Unit;
using Game.Weapon;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Tests.Battle.Combat;

/// <summary>
/// A battle without its state: scene and loop on simulated clocks, the game clock driven after each
/// frame as the composition root drives it, the scene root with a camera high above the origin looking
/// down, the player at the origin, and the registry and level driver installed. Modules are added by
/// the tests that need them. Its game services, with a recording log and in-memory preferences, are
/// current in the test's flow until disposed.
/// </summary>
internal sealed class CombatWorld : IDisposable
{
    private readonly EngineLoop _loop;
    private readonly GameServices.Entry _game;

    public CombatWorld(GameConfig? config = null, LevelConfig? level = null, int seed = 1)
    {
        Clock = new SimulatedClock();
        Services = EngineServices.Simulated(Clock, seed);
        // Replaced before GameOptions is built further down, because the options are handed
        // whatever store is set at that moment.
        Services.Preferences = Prefs;
        Services.Log.AddSink(LogLines);
        Scene = new Scene(Services);
        _loop = new EngineLoop(Scene);
        // Held until Dispose, which ends the scene's hold as the current game services.
        _game = GameServices.Of(Scene).Enter();
        Timer = new Timer(Services.Time);
        // The timer reads the scene's simulated time, so it moves only when a test runs frames.
        Scene.CreateObject("Clock").AddComponent<ClockDriver>().Timer = Timer;

        Config = config ?? TestConfigs.Config(weapons: [QuietWeapon()]);
        GameView = BuildGameView();
        Context = new Context();
        Injector = new Injector(Context);
        Options = new GameOptions(Services.Preferences);
        Sounds = new SoundManager(Scene);
        Context.Install(Injector, Timer, Config, GameView, new HudManager(), Sounds, Options);
        GameManager = new GameManager(Config);
        LevelManager = new LevelManager(level ?? Level(), 0, 0f);
        Context.Install(GameManager, LevelManager);
        // Applied before the player is created, since its controller is handed this context.
        Context.ApplyInstall();

        Player = new PlayerController(GameView.PlayerView, new PlayerModel(Config), Context);
        // The manager learns of the player before the level driver is initialised and before a
        // test can add modules or enemies.
        GameManager.Player = Player;
        Player.Idle();
        LevelManager.Initialize();
    }

    public SimulatedClock Clock { get; }
    public EngineServices Services { get; }
    public MemoryPreferenceStore Prefs { get; } = new();
    public MemoryLogSink LogLines { get; } = new();
    /// <summary>Runs the frames; give it an input source to feed keys and pointers.</summary>
    public EngineLoop Loop => _loop;
    public Scene Scene { get; }
    public Timer Timer { get; }
    public GameConfig Config { get; }
    public GameOptions Options { get; }
    public GameView GameView { get; }
    public Context Context { get; }
    public Injector Injector { get; }
    /// <summary>Silent until a test initialises it with its game data.</summary>
    public SoundManager Sounds { get; }
    public GameManager GameManager { get; }
    public LevelManager LevelManager { get; }
    public PlayerController Player { get; }

    /// <summary>A starting weapon that fires once at battle start and never again, its projectile gone at once.</summary>
    public static WeaponConfig QuietWeapon(float damage = 10f)
    {
        var weapon = TestConfigs.Weapon("Quiet", (1000f, damage, 0));
        // With no life time the opening shot cannot linger and add hits to those a test counts.
        weapon.BulletLifeTime = 0f;
        return weapon;
    }

    /// <summary>
    /// The defaults give empty waves and hold the boss back to the end of the level, so enemies
    /// appear only where a test asks for them. The boss delay is a percentage of the duration: 30
    /// on a level of 10 seconds brings the boss at 3 seconds.
    /// </summary>
    public static LevelConfig Level(float duration = 100f, int start = 0, int end = 0, int bossSpawnDelay = 100) => new()
    {
        Name = "Level",
        Duration = duration,
        EnemiesOnLevelStart = start,
        EnemiesOnLevelEnd = end,
        BossSpawnDelay = bossSpawnDelay,
        SkillsInfos = [new SkillsInfo { ResourcesAmount = 1000 }],
    };

    /// <summary>
    /// The clock and the loop receive the same step, with the clock first so that the frame sees
    /// the new time. Zero frames change nothing.
    /// </summary>
    public void Frame(float dt = 1f / 60f, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(dt);
            _loop.Step(dt);
        }
    }

    /// <summary>
    /// Rounds to whole frames, so a quotient that lands just under a whole number does not lose
    /// one: 1.5 seconds at the default step is 90 frames.
    /// </summary>
    public void Seconds(float seconds, float dt = 1f / 60f) => Frame(dt, (int)MathF.Round(seconds / dt));

    /// <summary>
    /// Each call creates its own host object, which also serves as the parent passed to Setup, so
    /// pools with the same name stay separate.
    /// </summary>
    public ComponentPoolFactory Pool(Template template, string name = "Pool")
    {
        var host = Scene.CreateObject(name);
        var pool = host.AddComponent<ComponentPoolFactory>();
        pool.Setup(template, 0, host.Transform);
        return pool;
    }

    public WeaponsModuleView? WeaponsView { get; private set; }

    public EnemiesModuleView? EnemiesView { get; private set; }

    /// <summary>
    /// Without templates it makes a single pool named Bolt. The order of the templates is the order
    /// of the pools, and a later call replaces the view that Shoot uses.
    /// </summary>
    public WeaponsModule AddWeapons(params Template[] bullets)
    {
        WeaponsView = Scene.CreateObject("Weapons").AddComponent<WeaponsModuleView>();
        WeaponsView.BulletsPool = [.. (bullets.Length == 0 ? [CombatViews.Bullet("Bolt")] : bullets).Select(t => Pool(t, t.Name))];
        return Start(new WeaponsModule(WeaponsView));
    }

    /// <summary>A projectile fired by hand the way a volley fires it, ended through the module.</summary>
    public BulletController Shoot(WeaponsModule weapons, BulletControllerType type, UnitController carrier, Vector3 from, Vector3 aim,
        float damage = 10f, float speed = 10f, float lifeTime = 5f, float range = 5f, float orbitRadius = 3f, int number = 0, int numbers = 1)
    {
        // Needs an earlier AddWeapons call, as the view is null until then. The first pool
        // supplies the projectile whatever other templates were given.
        var view = WeaponsView!.BulletsPool[0].Get<BulletView>()!;
        // The bullet takes its team from the carrier, so the same helper can fire for either side.
        var model = new BulletModel(type, 0, number, numbers, speed, lifeTime, range, damage, orbitRadius, carrier.TeamID);
        var bullet = weapons.Launch(view, model, carrier, from, aim);
        return bullet;
    }

    /// <summary>An enemy placed by hand and registered as a spawned one; still unless its kind walks.</summary>
    public EnemyController Enemy(Vector3 position, EnemyConfig? kind = null, bool isBoss = false, float radius = 0.5f)
    {
        // A fresh pool for each enemy lets every call choose its own kind and radius.
        var pool = Pool(CombatViews.Enemy(isBoss ? "Boss" : "Enemy", kind ?? CombatViews.EnemyKind(), radius));
        var view = pool.Get<EnemyView>()!;
        view.Position = position;
        var enemy = new EnemyController(view, Context, isBoss);
        // The manager knows the boss before the enemy joins its list, and only then does the enemy
        // start to follow the player.
        if (isBoss) GameManager.Boss = enemy;
        GameManager.AddEnemy(enemy);
        enemy.FollowPlayer();
        return enemy;
    }

    /// <summary>
    /// The position of a template among the kinds is the position of its pool, and the boss has a
    /// pool apart from them. Calling this again starts another module with a view of its own and
    /// leaves the earlier one in place.
    /// </summary>
    public EnemiesModule AddEnemies(Template boss, params Template[] kinds)
    {
        EnemiesView = Scene.CreateObject("Enemies").AddComponent<EnemiesModuleView>();
        EnemiesView.Enemies = [.. kinds.Select(t => Pool(t, t.Name))];
        EnemiesView.BossPool = Pool(boss, boss.Name);
        return Start(new EnemiesModule(EnemiesView));
    }

    public T Start<T>(T module) where T : Game.Core.Module
    {
        // Injection comes before Initialize so that the module's dependencies are in place when it
        // starts.
        Injector.Inject(module);
        module.Initialize();
        return module;
    }

    public void Dispose() => _game.Dispose();

    private GameView BuildGameView()
    {
        var gameView = Scene.CreateObject("Game").AddComponent<GameView>();
        var rig = Scene.CreateObject("Camera rig");
        var camera = Scene.CreateObject("Camera", rig.Transform).AddComponent<Camera>();
        camera.Transform.LocalPosition = new Vector3(0f, 80f, 0f);
        // A pitch of 90 degrees turns the camera from its height of 80 straight down on the ground
        // plane where the battle takes place.
        camera.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        gameView.Camera = CameraController.Build(rig, camera, 0f, 10f);

        var joystickObject = Scene.CreateObject<RectTransform>("Joystick");
        var background = Scene.CreateObject<RectTransform>("Background", joystickObject.Transform);
        var handle = Scene.CreateObject<RectTransform>("Handle", background.Transform);
        gameView.Joystick = Joystick.Build(joystickObject, background, handle);

        gameView.PlayerView = CombatViews.Player(Scene);
        gameView.WeaponView = Scene.CreateObject("Weapon view").AddComponent<WeaponView>();
        gameView.BarsHolder = (RectTransform)Scene.CreateObject<RectTransform>("Bars").Transform;
        var canvas = Scene.CreateObject<RectTransform>("Canvas");
        canvas.AddComponent<Canvas>();
        // The boss warning is the one HUD built here, so a test that shows another must add it.
        gameView.Huds = [BossIncomingHudView.Build(Scene, canvas.Transform)];
        return gameView;
    }

    private sealed class ClockDriver : Behaviour
    {
        public Timer Timer = null!;

        /// <summary>
        /// Late update follows the ordinary updates of the frame, so game logic on the timer sees
        /// the scene after they have run.
        /// </summary>
        protected override void LateUpdate() => Timer.RunFrame();
    }
}
