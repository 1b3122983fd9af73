using System.Numerics;
using Game.Core;
using Game.Enemy;
using Game.Managers;
using Game.UI;
using Game.UI.Hud;
using Injection;
using Utilities;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>
/// Fills the battle with enemies: a wave every second on a circle around the player, growing with the
/// level clock; at the boss time the waves stop and the boss arrives. Releases each enemy when its dying
/// animation has ended, and declares victory when that enemy is the boss.
/// </summary>
public sealed class EnemiesModule(EnemiesModuleView view) : Module<EnemiesModuleView>(view)
{
    private const float _enemyShiftSpawnPosition = 40f;
    private const float _bossDistance = 20f;

    [Inject] private Timer _timer = null!;
    [Inject] private Context _context = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private HudManager _hudManager = null!;

    public override void Initialize()
    {
        _levelManager.ON_LEVEL_END += OnLevelEnd;
        _levelManager.ON_REACH_SPAWN_BOSS_TIME += OnReachSpawnBossTime;
        _levelManager.ON_BOSS_SPAWNED += OnBossSpawned;
        _gameManager.ON_ENEMY_DIED += OnEnemyDied;
        _timer.ONE_SECOND_TICK += OnSecondTickSpawnEnemies;
        _timer.ONE_SECOND_TICK += OnSecondTickRefillCachedEnemies;
    }

    public override void Dispose()
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _levelManager.ON_REACH_SPAWN_BOSS_TIME -= OnReachSpawnBossTime;
        _levelManager.ON_BOSS_SPAWNED -= OnBossSpawned;
        _gameManager.ON_ENEMY_DIED -= OnEnemyDied;
        _timer.ONE_SECOND_TICK -= OnSecondTickSpawnEnemies;
        _timer.ONE_SECOND_TICK -= OnSecondTickRefillCachedEnemies;

        foreach (var enemy in _gameManager.Enemies) enemy.Dispose();
        _gameManager.Enemies.Clear();
        foreach (var pool in _view.Enemies) pool.ReleaseAllInstances();
        _view.BossPool.ReleaseAllInstances();
        _hudManager.HideAdditional<BossIncomingHudMediator>();
    }

    /// <summary>The wave grows from the level's start size to its end size as the level clock runs.</summary>
    public void OnSecondTickSpawnEnemies()
    {
        if (_isPause) return;

        var model = _levelManager.Model;
        float t = Engine.Mathematics.Mathx.Clamp01(model.Elapsed / model.Duration);
        int n = (int)(model.EnemiesOnLevelStart + (model.EnemiesOnLevelEnd - model.EnemiesOnLevelStart) * t);
        for (int i = 0; i < n; i++) SpawnEnemy();
    }

    public void OnSecondTickRefillCachedEnemies()
    {
        if (_isPause) return;
        _gameManager.RefillCachedEnemies();
    }

    /// <summary>The level's pause, read when it matters.</summary>
    private bool _isPause => _levelManager.IsPause;

    public void OnReachSpawnBossTime()
    {
        _levelManager.ON_REACH_SPAWN_BOSS_TIME -= OnReachSpawnBossTime;
        _timer.ONE_SECOND_TICK -= OnSecondTickSpawnEnemies;

        var view = _view.BossPool.Get<EnemyView>();
        if (view == null) return;
        view.Position = GetBossPosition();
        var boss = new EnemyController(view, _context, true);
        _gameManager.Boss = boss;
        _gameManager.AddEnemy(boss);
        boss.FollowPlayer();
        _levelManager.FireBossSpawned(boss);
    }

    public void OnBossSpawned(EnemyController boss)
    {
        _levelManager.ON_BOSS_SPAWNED -= OnBossSpawned;
        _hudManager.ShowAdditional<BossIncomingHudMediator>();
    }

    /// <summary>Releases the enemy; the boss's end is the victory.</summary>
    public void OnEnemyDied(EnemyController enemy)
    {
        ReleaseEnemy(enemy);
        if (!enemy.IsBoss) return;
        _levelManager.FireLevelEnd(true);
    }

    /// <summary>On victory every enemy dies (and counts); on defeat they all stand still.</summary>
    public void OnLevelEnd(bool isWin)
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _timer.ONE_SECOND_TICK -= OnSecondTickSpawnEnemies;
        _timer.ONE_SECOND_TICK -= OnSecondTickRefillCachedEnemies;
        foreach (var enemy in _gameManager.Enemies)
        {
            if (isWin) enemy.Die();
            else enemy.Idle();
        }
        _hudManager.HideAdditional<BossIncomingHudMediator>();
    }

    public void SpawnEnemy()
    {
        int k = MathUtil.Random(0, _view.Enemies.Length - 1);
        var view = _view.Enemies[k].Get<EnemyView>();
        if (view == null) return;
        view.Position = GetEnemyPosition();
        var enemy = new EnemyController(view, _context, false) { Index = k };
        _gameManager.AddEnemy(enemy);
        enemy.FollowPlayer();
    }

    public void ReleaseEnemy(EnemyController enemy)
    {
        _gameManager.RemoveEnemy(enemy);
        enemy.Dispose();
        var pool = enemy.IsBoss ? _view.BossPool : _view.Enemies[enemy.Index];
        pool.Release(enemy.View);
    }

    /// <summary>A random point of the spawn circle around the player.</summary>
    public Vector3 GetEnemyPosition()
    {
        float a = MathUtil.Random(0f, 360f) * Engine.Mathematics.Mathx.Deg2Rad;
        var player = _gameManager.Player.View.Position;
        return new Vector3(player.X + MathF.Cos(a) * _enemyShiftSpawnPosition, player.Y, player.Z + MathF.Sin(a) * _enemyShiftSpawnPosition);
    }

    /// <summary>Along the world's forward axis from the player, whichever way the player faces.</summary>
    public Vector3 GetBossPosition() => _gameManager.Player.View.Position + Vector3.UnitZ * _bossDistance;
}
