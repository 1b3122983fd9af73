using Core;
using Game.Config;

namespace Game.Managers;

/// <summary>The state of one battle's level: its clock, kills, milestones and what was collected.</summary>
public sealed class LevelModel : Observable
{
    public float Elapsed;
    public float Duration;
    public float DurationMax;
    public float SpawnBossTime;
    public int Level;
    public int EnemiesKilled;
    public int Hearts;
    public string Label;

    /// <summary>The scenery the level's scene instance is built from (ground pools, enemy pools).</summary>
    public LevelSceneryConfig Template;

    public int SkillMilestoneIndex;
    public int ResourcesAmountOnStart;
    public float EnemiesOnLevelStart;
    public float EnemiesOnLevelEnd;
    public List<InventoryInfo> InventoryInfos;
    private readonly List<SkillsInfo> _skillsInfos;
    public Dictionary<ResourceItemType, int> CollectedResourcesMap = [];

    /// <summary>Scheduled drops and their time in level seconds; an entry goes once it has dropped.</summary>
    public Dictionary<ResourceInfo, float> SpawnResourcesMap = [];

    public bool IsNewRecord;

    public LevelModel(LevelConfig config, int level, float durationMax)
    {
        Duration = config.Duration;
        DurationMax = durationMax;
        SpawnBossTime = Duration * config.BossSpawnDelay / 100f;
        Level = level;
        Label = config.Label;
        Template = config.Template;
        ResourcesAmountOnStart = config.ResourcesAmountOnStart;
        EnemiesOnLevelStart = config.EnemiesOnLevelStart;
        EnemiesOnLevelEnd = config.EnemiesOnLevelEnd;
        InventoryInfos = config.InventoryInfos;
        _skillsInfos = config.SkillsInfos;
        foreach (var type in Enum.GetValues<ResourceItemType>()) CollectedResourcesMap[type] = 0;
        foreach (var spawn in config.ResourceInfos) SpawnResourcesMap[spawn.Info] = Duration * spawn.Delay / 100f;
    }

    /// <summary>Green gems needed for the current milestone.</summary>
    public int ResourcesAmount => _skillsInfos[SkillMilestoneIndex].ResourcesAmount;

    public int MilestonesCount => _skillsInfos.Count;

    /// <summary>Weapons offered at the current milestone.</summary>
    public List<WeaponConfig> WeaponConfigs => _skillsInfos[SkillMilestoneIndex].WeaponConfigs;

    /// <summary>Abilities offered at the current milestone.</summary>
    public List<AbilityConfig> AbilityConfigs => _skillsInfos[SkillMilestoneIndex].AbilityConfigs;

    public bool IsReachSpawnBossTime => Elapsed >= SpawnBossTime;

    public bool ReachMilestone => GemsGreen >= ResourcesAmount;

    /// <summary>Green gems collected since the last milestone.</summary>
    public int GemsGreen
    {
        get => CollectedResourcesMap[ResourceItemType.GemsGreen];
        set => CollectedResourcesMap[ResourceItemType.GemsGreen] = value;
    }

    public int Cash => CollectedResourcesMap[ResourceItemType.Cash];
}
