using Game.Ability;
using Game.Config;
using Game.Core;
using Game.Enemy;
using Game.Unit;
using Game.Weapon;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Managers;

/// <summary>
/// Drives one battle's level: the level clock, pause, the boss time, skill milestones fed by collected
/// green gems, the weapons and abilities in play, and the single level-end event.
/// </summary>
public sealed class LevelManager : IDisposable
{
    // Every live projectile listens to the pause for its trail: a list, not a delegate, so joining and leaving copy nothing.
    private readonly MulticastList<bool> _onPause = new();

    public event Action<bool>? ON_PAUSE
    {
        add => _onPause.Add(value);
        remove => _onPause.Remove(value);
    }

    public event Action? ON_REACH_SKILL_MILESTONE;
    public event Action<bool>? ON_LEVEL_END;
    public event Action? ON_REACH_SPAWN_BOSS_TIME;
    public event Action<EnemyController>? ON_BOSS_SPAWNED;
    public event Action<UnitAttributeType>? ON_ATTRIBUTE_UPDATED;

    [Inject] private Timer _timer = null!;
    private bool _gameEnd;
    private bool _pause;
    private bool _covered;
    private readonly LevelModel _model;
    private readonly OrderedDictionary<WeaponController, UnitController> _weapons = [];
    private readonly List<AbilityController> _abilities = [];

    public LevelManager(LevelConfig config, int level, float durationMax) => _model = new LevelModel(config, level, durationMax);

    public bool GameEnd => _gameEnd;

    /// <summary>Whether the level holds still: paused, or covered by an advertisement. Actors read it whenever they
    /// act instead of keeping a copy, so one that starts during a pause starts paused.</summary>
    public bool IsPause => _pause || _covered;

    public LevelModel Model => _model;

    /// <summary>Every weapon in play and the unit carrying it, in the order they came into play.</summary>
    public OrderedDictionary<WeaponController, UnitController> WeaponsMap => _weapons;

    public List<AbilityController> Abilities => _abilities;

    public void Initialize()
    {
        _gameEnd = false;
        _timer.ONE_SECOND_TICK += OnSecondTick;
    }

    public void Dispose() => _timer.ONE_SECOND_TICK -= OnSecondTick;

    /// <summary>No nesting: one <see cref="Unpause"/> ends any number of pauses.</summary>
    public void Pause()
    {
        _pause = true;
        _onPause.Invoke(true);
    }

    /// <summary>Ends the pause; <see cref="ON_PAUSE"/> says false unless an advertisement still covers the battle.</summary>
    public void Unpause()
    {
        _pause = false;
        _onPause.Invoke(IsPause);
    }

    /// <summary>
    /// A full-screen advertisement covers the window, or no longer does. A phone suspends the game behind
    /// one; here the battle holds still exactly as in a pause, without the pause screen, and goes on when
    /// the advertisement closes. <see cref="ON_PAUSE"/> is raised when that changes whether the level holds.
    /// </summary>
    public void SetCovered(bool value)
    {
        if (_covered == value) return;
        bool wasPaused = IsPause;
        _covered = value;
        if (IsPause != wasPaused) _onPause.Invoke(IsPause);
    }

    public void FireLevelEnd(bool isWin)
    {
        _gameEnd = true;
        ON_LEVEL_END?.Invoke(isWin);
    }

    public void FireBossSpawned(EnemyController boss) => ON_BOSS_SPAWNED?.Invoke(boss);

    public void FireAttributeUpdated(UnitAttributeType type) => ON_ATTRIBUTE_UPDATED?.Invoke(type);

    /// <summary>Counts collected pieces; any piece may complete the current milestone.</summary>
    public void AddResource(ResourceItemType type, int value)
    {
        _model.CollectedResourcesMap[type] += value;
        _model.SetChanged();
        CheckIfReachedSkillMilestone();
    }

    public void CheckIfReachedSkillMilestone()
    {
        if (_model.GemsGreen < _model.ResourcesAmount) return;
        // Once the boss is due there are no more skill choices; green gems simply pile up.
        if (_model.Elapsed >= _model.SpawnBossTime) return;

        ON_REACH_SKILL_MILESTONE?.Invoke();
        // The last milestone repeats for ever.
        _model.SkillMilestoneIndex = Math.Min(_model.SkillMilestoneIndex + 1, _model.MilestonesCount - 1);
        // Observers see the reset with the next notification.
        _model.GemsGreen = 0;
    }

    private void OnSecondTick()
    {
        // A second that passes while paused is lost, not made up later.
        if (_gameEnd || IsPause) return;

        _model.Elapsed += 1f;
        _model.SetChanged();
        if (_model.Elapsed < _model.SpawnBossTime) return;

        _timer.ONE_SECOND_TICK -= OnSecondTick;
        ON_REACH_SPAWN_BOSS_TIME?.Invoke();
    }
}
