namespace Game.Config;

public sealed class LevelConfig : ConfigAsset
{
    public string Label = "";

    /// <summary>The level's scenery, from which the battle builds its scene template.</summary>
    public LevelSceneryConfig Template = new();

    public int ResourcesAmountOnStart = 50;
    public float Duration = 60f;
    public int EnemiesOnLevelStart = 5;
    public int EnemiesOnLevelEnd = 10;

    /// <summary>Boss arrival, percent of <see cref="Duration"/> from the start.</summary>
    public int BossSpawnDelay = 99;

    public List<SkillsInfo> SkillsInfos = [];
    public List<ResourceSpawnInfo> ResourceInfos = [];
    public List<InventoryInfo> InventoryInfos = [];
}
