using Game.Audio;
using Game.Bullet;
using Game.Config;
using Game.Core;
using Game.Enemy;
using Game.Managers;
using Game.Player;
using Game.UI;
using Game.Unit;
using Game.Weapon;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Modules;

/// <summary>
/// Arms the player with its equipped weapon and with every weapon picked at a milestone, arms the boss,
/// fires every ready weapon as a volley, and moves and ends every live projectile each frame.
/// </summary>
public sealed partial class WeaponsModule : Module<WeaponsModuleView>
{
    [Inject] private GameConfig _config = null!;
    [Inject] private GameManager _gameManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private Context _context = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private Injector _injector = null!;
    [Inject] private SoundManager _soundManager = null!;

    public WeaponsModule(WeaponsModuleView view)
        : base(view)
    {
    }

    /// <summary>The player's equipped weapon comes first: it fires on the next frame and its reload bar is shown.</summary>
    public override void Initialize()
    {
        var model = CreateEquippedWeapon();
        OnWeaponSelected(model);
        _gameView.WeaponView.Model = model;

        _levelManager.ON_LEVEL_END += OnLevelEnd;
        _levelManager.ON_BOSS_SPAWNED += OnBossSpawned;
        _gameManager.ON_WEAPON_SELECTED += OnWeaponSelected;
        _timer.TICK += OnTick;
    }

    public override void Dispose()
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _levelManager.ON_BOSS_SPAWNED -= OnBossSpawned;
        _gameManager.ON_WEAPON_SELECTED -= OnWeaponSelected;
        _timer.TICK -= OnTick;
        // Only volleys run on the view.
        _view.StopAllCoroutines();

        foreach (var weapon in _levelManager.WeaponsMap.Keys)
        {
            weapon.ON_READY -= OnWeaponReady;
            weapon.Dispose();
        }
        foreach (var pool in _view.BulletsPool) pool.ReleaseAllInstances();
        foreach (var bullet in _gameManager.Bullets)
        {
            bullet.ON_COLLIDE_ENEMY -= _removeBullet;
            bullet.ON_LIFETIME_END -= _removeBullet;
            bullet.Dispose();
        }
        _gameManager.Bullets.Clear();
        _gameManager.BulletsIndex.Invalidate();
    }

    /// <summary>The equipped weapon at its level; without one, or when the saved record names a weapon the
    /// data no longer has, the default weapon at the first level (logged), so the battle still starts.</summary>
    private WeaponModel CreateEquippedWeapon()
    {
        var player = _gameManager.Player.Model;
        int serial = player.EquippedWeapon;
        int index = PlayerData.DefaultConfigIndex, level = PlayerData.DefaultLevel;
        if (player.StoredWeapons.TryGetValue(serial, out int stored))
        {
            if (_config.WeaponMap.ContainsKey(stored))
            {
                index = stored;
                level = player.WeaponLevels.GetValueOrDefault(serial);
            }
            else
            {
                Log.Error($"Equipped weapon {serial} has configuration index {stored}, which the GameConfig does not hold; the battle uses the default weapon");
            }
        }
        return new WeaponModel(_config.WeaponMap[index], serial, level);
    }

    public void OnWeaponSelected(WeaponModel model) => OnWeaponSelected(model, _gameManager.Player);

    /// <summary>A weapon already in play (by configuration, whoever carries it) fires one more projectile; a new one
    /// joins unless its carrier already has six.</summary>
    public void OnWeaponSelected(WeaponModel model, UnitController unit)
    {
        foreach (var registered in _levelManager.WeaponsMap.Keys)
        {
            if (registered.Model.Index != model.Index) continue;
            registered.Model.Count = Math.Min(registered.Model.Count + 1, GameConstants.BulletsMax);
            return;
        }

        if (CountCarriedBy(unit) >= GameConstants.SkillsMax)
        {
            Log.Warning("Weapon limit reached!");
            return;
        }

        var weapon = new WeaponController(model, _context);
        _levelManager.WeaponsMap[weapon] = unit;
        weapon.ON_READY += OnWeaponReady;
        weapon.Ready();
    }

    /// <summary>The limit counts each carrier's weapons apart, so a fully armed player still meets an armed boss.</summary>
    private int CountCarriedBy(UnitController unit)
    {
        int count = 0;
        foreach (var carrier in _levelManager.WeaponsMap.Values)
        {
            if (carrier == unit) count++;
        }
        return count;
    }

    /// <summary>Fires unless paused or its carrier is dead (the weapon then asks again next frame); the reload starts at once.</summary>
    public void OnWeaponReady(WeaponController weapon)
    {
        if (_isPause || _levelManager.WeaponsMap[weapon].IsDead) return;
        if (!_idleVolleys.TryPop(out var volley)) volley = new Volley(this);
        volley.Restart(weapon, weapon.Model.MultipleBulletsDelay);
        _view.StartUnheldCoroutine(volley);
        weapon.Reload();
    }

    /// <summary>The level's pause, read when it matters.</summary>
    private bool _isPause => _levelManager.IsPause;

    /// <summary>Weapons fire no more; projectiles in flight keep moving and hitting until they end.</summary>
    public void OnLevelEnd(bool isWin)
    {
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        foreach (var weapon in _levelManager.WeaponsMap.Keys) weapon.ON_READY -= OnWeaponReady;
    }

    public void OnBossSpawned(EnemyController boss)
    {
        _levelManager.ON_BOSS_SPAWNED -= OnBossSpawned;
        if (boss.View.Config is not BossConfig config) return;
        foreach (var weaponConfig in config.WeaponConfigs) OnWeaponSelected(new WeaponModel(weaponConfig, 0, 0), boss);
    }
}
