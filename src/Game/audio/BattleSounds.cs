using Game.Ability;
using Game.Config;
using Game.Managers;
using Game.Weapon;
using Injection;

namespace Game.Audio;

/// <summary>
/// A battle's music and the sounds of its turning points: the battle loop from the start, the level-up at
/// every skill milestone, the chosen skill, the boss warning with the music's boss layer, and the victory
/// or defeat jingle as the music fades out. Lives as long as the battle; the battle state creates,
/// injects, starts and disposes it.
/// </summary>
public sealed class BattleSounds : IDisposable
{
    [Inject] private SoundManager _soundManager = null!;
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private GameManager _gameManager = null!;

    public void Initialize()
    {
        _soundManager.PlayBattleMusic();
        _levelManager.ON_REACH_SKILL_MILESTONE += OnReachSkillMilestone;
        _levelManager.ON_REACH_SPAWN_BOSS_TIME += OnReachSpawnBossTime;
        _levelManager.ON_LEVEL_END += OnLevelEnd;
        _gameManager.ON_WEAPON_SELECTED += OnWeaponSelected;
        _gameManager.ON_ABILITY_SELECTED += OnAbilitySelected;
    }

    public void Dispose()
    {
        _levelManager.ON_REACH_SKILL_MILESTONE -= OnReachSkillMilestone;
        _levelManager.ON_REACH_SPAWN_BOSS_TIME -= OnReachSpawnBossTime;
        _levelManager.ON_LEVEL_END -= OnLevelEnd;
        _gameManager.ON_WEAPON_SELECTED -= OnWeaponSelected;
        _gameManager.ON_ABILITY_SELECTED -= OnAbilitySelected;
    }

    private void OnReachSkillMilestone() => _soundManager.Play(GameSound.LevelUp);

    private void OnWeaponSelected(WeaponModel model) => _soundManager.Play(GameSound.SkillPicked);

    private void OnAbilitySelected(AbilityModel model) => _soundManager.Play(GameSound.SkillPicked);

    private void OnReachSpawnBossTime()
    {
        _soundManager.Play(GameSound.BossWarning);
        _soundManager.BossPhase();
    }

    private void OnLevelEnd(bool isWin)
    {
        _soundManager.EndBattleMusic();
        _soundManager.Play(isWin ? GameSound.Victory : GameSound.Defeat);
    }
}
