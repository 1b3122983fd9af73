using System.Numerics;
using Game.Ability;
using Game.Bullet;
using Game.Config;
using Game.Effect;
using Game.Enemy;
using Game.Player;
using Game.UI;
using Game.Unit;
using Game.Weapon;
using Injection;

namespace Game.Managers;

/// <summary>
/// The battle's registry and event hub: the player, every live enemy and the boss, every live projectile,
/// the closest-enemy query, and the events that let modules react to each other.
/// </summary>
public sealed partial class GameManager : BaseManager, IDisposable
{
    public event Action<EnemyController>? ON_ENEMY_DIED;
    public event Action<WeaponModel>? ON_WEAPON_SELECTED;
    public event Action<AbilityModel>? ON_ABILITY_SELECTED;
    public event Action<EffectType, Vector3, Vector3>? ON_SPAWN_EFFECT;
    public event Action<DamageNotice>? ON_DAMAGE_NOTICE;

    [Inject] private GameView _gameView = null!;

    /// <summary>The battle's player; assigned by the battle state right after the manager is installed.</summary>
    public PlayerController Player = null!;

    /// <summary>Every registered enemy, the boss included, in registration order.</summary>
    public List<EnemyController> Enemies;

    /// <summary>The boss once it spawned; stays set after it died.</summary>
    public EnemyController? Boss;

    /// <summary>Every live projectile in creation order; readers that may see it change iterate a copy.</summary>
    public List<BulletController> Bullets;

    /// <summary>The texts of the damage notices, kept across the battle.</summary>
    public DamageTexts DamageTexts { get; } = new();

    public GameManager(GameConfig config)
        : base(config)
    {
        Enemies = [];
        _enemiesCached = [];
        Bullets = [];
    }

    protected override PlayerModel PlayerModel => Player.Model;

    public void Dispose()
    {
        ClearCachedEnemies();
        Player?.Dispose();
    }

    public void FireEnemyDied(EnemyController enemy) => ON_ENEMY_DIED?.Invoke(enemy);

    public void FireWeaponSelected(WeaponModel model) => ON_WEAPON_SELECTED?.Invoke(model);

    public void FireAbilitySelected(AbilityModel model) => ON_ABILITY_SELECTED?.Invoke(model);

    public void FireSpawnEffect(EffectType type, Vector3 position, Vector3 direction) => ON_SPAWN_EFFECT?.Invoke(type, position, direction);

    public void FireDamageNotice(UnitController target, int amount, Vector3 position, UINotificationColorType color) =>
        ON_DAMAGE_NOTICE?.Invoke(new DamageNotice(target, amount, position, color));
}
