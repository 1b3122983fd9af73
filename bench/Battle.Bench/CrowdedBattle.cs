/*
 * Assembles a playable battle without the game's own screens and lets a benchmark step it frame by
 * frame. The constructor builds the simulated services and scene first, then configuration, sound,
 * views and pools, then the registry, and last the player, level and weapons that depend on it.
 * After that, Enemy and Shoot add units from the two pools, and Frame moves the clock and the
 * engine loop together. Whatever touches game objects outside the loop enters this battle's game
 * first, because several battles may exist side by side.
 */
using System.Numerics;
using Audio.Bench;
using Engine.App;
using Engine.Loop;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Game;
using Game.Audio;
using Game.Bullet;
using Game.Config;
using Game.Controls;
using Game.Enemy;
using Game.Managers;
using Game.Modules;
using Game.Player;
using Game.UI;
using Game.UI.Pool;
using Game.Weapon;
using Injection;
using Timer = Game.Core.Timer;

namespace Battle.Bench;

/// <summary>
/// A battle without its state and screens: the registry, the level driver, the player, the weapons module
/// and the sound over a headless scene, with enemies and projectiles placed by the benchmark.
/// </summary>
internal sealed class CrowdedBattle
{
    private readonly EngineLoop _loop;
    private readonly SimulatedClock _clock = new();
    private readonly Context _context = new();
    private readonly Injector _injector;
    private readonly ComponentPoolFactory _enemyPool;
    private readonly ComponentPoolFactory _bulletPool;

    public CrowdedBattle(int seed, BattleSound sound)
    {
        // Time moves only when Frame advances the clock, and random draws start from the seed, so
        // battles with the same seed and the same calls can be compared.
        var services = EngineServices.Simulated(_clock, seed);
        Scene = new Scene(services);
        _loop = new EngineLoop(Scene);
        // Stays entered until the constructor returns, so everything built below belongs to this
        // battle's game.
        using var entered = Enter();
        var timer = new Timer(services.Time);
        Scene.CreateObject("Clock").AddComponent<ClockDriver>().Timer = timer;

        var config = GameConfig.Load();
        // Has to happen before the sound manager is initialized with this configuration. Both
        // places are emptied: the general audio settings and each weapon's shot sound.
        if (sound == BattleSound.None)
        {
            config.Audio = new AudioConfig();
            foreach (var weapon in config.WeaponMap.Values) weapon.ShotSound = new SoundConfig();
        }
        // Only Mixed gets an output to mix into; Started has its sounds started without one.
        if (sound == BattleSound.Mixed) services.Audio.AddOutput(new DeviceLikeOutput());
        var sounds = new SoundManager(Scene);
        sounds.Initialize(config);
        var gameView = BuildGameView();
        _enemyPool = Pool(BenchViews.Enemy());
        _bulletPool = Pool(BenchViews.Bullet());
        var weaponsView = Scene.CreateObject("Weapons").AddComponent<WeaponsModuleView>();
        // All eight slots point to the same pool, so whichever slot is used yields the same
        // benchmark projectile.
        weaponsView.BulletsPool = [.. Enumerable.Repeat(_bulletPool, 8)];

        _injector = new Injector(_context);
        GameManager = new GameManager(config);
        LevelManager = new LevelManager(config.LevelConfigs[0], 0, 0f);
        // The registry must be filled and applied before the player and the weapons module below
        // are made, as both are handed its contents.
        _context.Install(_injector, timer, config, gameView, GameManager, LevelManager, sounds);
        _context.ApplyInstall();

        var playerModel = new PlayerModel(config);
        // Enormous health keeps the player alive while the crowd hits it for the whole run.
        playerModel.SetAttribute(UnitAttributeType.Health, 1e9f);
        GameManager.Player = new PlayerController(gameView.PlayerView, playerModel, _context);
        GameManager.Player.Idle();
        LevelManager.Initialize();
        sounds.PlayBattleMusic();

        Weapons = new WeaponsModule(weaponsView);
        // Injection comes before Initialize, so the module has its dependencies when it starts up.
        _injector.Inject(Weapons);
        Weapons.Initialize();
    }

    public Scene Scene { get; }

    /// <summary>Makes this battle's game current until disposed. A measured frame enters it first: making a game
    /// current allocates, and a frame that finds its game in place does not.</summary>
    public GameServices.Entry Enter() => GameServices.Of(Scene).Enter();

    /// <summary>
    /// Crowd reads its live projectiles from here and counts hits through its damage event.
    /// </summary>
    public GameManager GameManager { get; }

    public LevelManager LevelManager { get; }

    /// <summary>
    /// Launches the projectiles of Shoot; a crowd kept clear of hits ends the level on it so that
    /// the starting weapon stays quiet.
    /// </summary>
    public WeaponsModule Weapons { get; }

    /// <summary>One frame. The loop enters this battle's game, so battles stepped in turn each draw from
    /// their own, as one battle alone would.</summary>
    public void Frame(float dt)
    {
        // The clock moves first, so components updated in this step already see the new time.
        _clock.Advance(dt);
        _loop.Step(dt);
    }

    /// <summary>
    /// Places a following enemy. The speed replaces the model's own value before the enemy starts
    /// to follow, and the enemy is registered with the game manager before its first order.
    /// </summary>
    public EnemyController Enemy(Vector3 position, float speed)
    {
        using var entered = Enter();
        var view = _enemyPool.Get<EnemyView>()!;
        view.Position = position;
        var enemy = new EnemyController(view, _context, false);
        enemy.Model.Speed = speed;
        GameManager.AddEnemy(enemy);
        enemy.FollowPlayer();
        return enemy;
    }

    /// <summary>A projectile of the player, fired the way a volley fires one.</summary>
    public BulletController Shoot(BulletControllerType type, Vector3 from, Vector3 aim, float speed, float lifeTime, float range, float orbitRadius, int number, int numbers)
    {
        // Entered here because the benchmark calls this between frames, outside the loop.
        using var entered = Enter();
        var view = _bulletPool.Get<BulletView>()!;
        var player = GameManager.Player;
        // The number is the projectile's place in a volley of the given size: Crowd passes
        // orbiting % 5 and 5, so its seventh orbiting projectile, index 6, takes place 1 of 5. The
        // team comes from the player.
        var model = new BulletModel(type, 0, number, numbers, speed, lifeTime, range, 1f, orbitRadius, player.TeamID);
        var bullet = Weapons.Launch(view, model, player, from, aim);
        return bullet;
    }

    private ComponentPoolFactory Pool(Template template)
    {
        // Each pool has its own host object, named after its template, such as "Enemy pool".
        var host = Scene.CreateObject(template.Name + " pool");
        var pool = host.AddComponent<ComponentPoolFactory>();
        pool.Setup(template, 0, host.Transform);
        return pool;
    }

    /// <summary>
    /// Creates the view objects the battle needs: camera, joystick, player, weapon view and bars
    /// holder.
    /// </summary>
    private GameView BuildGameView()
    {
        var gameView = Scene.CreateObject("Game").AddComponent<GameView>();
        var rig = Scene.CreateObject("Camera rig");
        var camera = Scene.CreateObject("Camera", rig.Transform).AddComponent<Camera>();
        // The camera hangs 120 units up and is pitched by 90 degrees to look straight down.
        camera.Transform.LocalPosition = new Vector3(0f, 120f, 0f);
        camera.Transform.LocalRotation = Rotation.Euler(90f, 0f, 0f);
        gameView.Camera = CameraController.Build(rig, camera, 0f, 10f);

        var joystick = Scene.CreateObject<RectTransform>("Joystick");
        var background = Scene.CreateObject<RectTransform>("Background", joystick.Transform);
        // The handle is nested in the background, and the background in the joystick.
        gameView.Joystick = Joystick.Build(joystick, background, Scene.CreateObject<RectTransform>("Handle", background.Transform));
        gameView.PlayerView = BenchViews.Player(Scene);
        gameView.WeaponView = Scene.CreateObject("Weapon view").AddComponent<WeaponView>();
        gameView.BarsHolder = (RectTransform)Scene.CreateObject<RectTransform>("Bars").Transform;
        return gameView;
    }

    /// <summary>
    /// Ties the game's timer to the engine loop, so each step of the loop also runs one timer
    /// frame.
    /// </summary>
    private sealed class ClockDriver : Behaviour
    {
        /// <summary>
        /// Assigned by the constructor right after the component is added, before any frame can
        /// run.
        /// </summary>
        public Timer Timer = null!;

        protected override void LateUpdate() => Timer.RunFrame();
    }
}
