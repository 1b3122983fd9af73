using Engine.Mathematics;
using Game.Audio;
using Game.Config;
using Game.Core;
using Game.Level;
using Game.Managers;
using Game.Player;
using Game.UI;
using Game.UI.Hud;
using Game.UI.Pool;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.States;

/// <summary>
/// A battle: assembles the registry, the level driver and the level's scene, installs them for the
/// battle's length, builds the player, points the camera at it, creates the battle modules, starts the
/// battle's music, opens the in-battle screen and hands control to the joystick. Leaving the state takes it all down again.
/// </summary>
public sealed partial class GamePlayState : GameState
{
    /// <summary>The player's facing at battle start, degrees about the vertical axis.</summary>
    private const float _rotationY = 180f;

    /// <summary>Seconds of game time between the level end and the result screen.</summary>
    private const float _showHudDelay = 2f;

    [Inject] private GameView _gameView = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private Context _context = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private Timer _timer = null!;
    private GameManager _gameManager = null!;
    private LevelManager _levelManager = null!;
    private LevelView _levelView = null!;
    private readonly List<Module> _levelModules = [];
    private readonly BattleSounds _battleSounds = new();
    private float _showHudTime;
    private bool _isWin;

    public override void Initialize()
    {
        _gameManager = new GameManager(_config);
        var model = _gameManager.Model;
        _levelManager = new LevelManager(_config.LevelConfigs[model.Level], model.Level, model.LevelDurationMax);
        _levelView = _gameView.Scene.Instantiate(LevelView.TemplateFor(_levelManager.Model.Template)).GetComponent<LevelView>()!;

        _context.Install(_gameManager, _levelManager, _levelView);
        _context.ApplyInstall();
        HoldUnderAdBreaks();

        var player = new PlayerController(_gameView.PlayerView, new PlayerModel(_config), _context);
        player.View.Position = System.Numerics.Vector3.Zero;
        player.View.Rotation = Rotation.Euler(0f, _rotationY, 0f);
        player.Idle();
        _gameManager.Player = player;

        _levelManager.Initialize();

        var camera = _gameView.Camera;
        camera.SetPosition(player.View.Position);
        camera.SetTarget(player.View.RotateNode);
        camera.SetEnable(true);

        InitLevelModules();
        _injector.Inject(_battleSounds);
        _battleSounds.Initialize();
        _hudManager.ShowAdditional<GamePlayHudMediator>();
        _gameView.Joystick.SetEnable(true);
        _gameView.MenuLight.SetActive(false);
        _gameView.LevelLight.SetActive(true);

        _levelManager.ON_LEVEL_END += OnLevelEnd;
        _gameView.Joystick.ON_FIRST_TOUCH += OnFirstTouch;
    }

    public override void Dispose()
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _gameView.Joystick.ON_FIRST_TOUCH -= OnFirstTouch;
        _timer.TICK -= OnTickDelayShowHud;
        _battleSounds.Dispose();
        StopHoldingUnderAdBreaks();
        _hudManager.HideAdditional<GamePlayHudMediator>();

        _gameView.Joystick.SetEnable(false);
        _gameView.Camera.SetEnable(false);
        _gameView.Camera.SetTarget(null);

        _context.Uninstall(_gameManager, _levelManager, _levelView);
        DisposeLevelModules();
        _gameManager.Dispose();
        _levelManager.Dispose();
        _gameView.Scene.Destroy(_levelView.GameObject);
        TrimPools();
        ReclaimMemory();
    }

    /// <summary>The pools that outlive the battle (projectiles, pickups, effects, notices) give back what its
    /// crowds grew them by, so every battle starts from the same scene and a long session does not grow.</summary>
    private void TrimPools()
    {
        foreach (var root in _gameView.Scene.Roots)
        {
            if (root == _levelView.Transform) continue;
            foreach (var pool in root.GameObject.GetComponentsInChildren<ComponentPoolFactory>(includeInactive: true)) pool.TrimIdle();
        }
    }

    /// <summary>Leaving a battle is the one quiet moment to pay for a full compacting collection: without it the
    /// collector keeps the room a battle's garbage made (60 MB committed for 11 MB live after 20 battles).</summary>
    private static void ReclaimMemory() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
