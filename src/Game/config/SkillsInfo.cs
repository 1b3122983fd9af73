namespace Game.Config;

/// <summary>One level-up milestone: the green gems to collect and the skills offered when they are.</summary>
public struct SkillsInfo
{
    public int ResourcesAmount;
    public List<WeaponConfig> WeaponConfigs;
    public List<AbilityConfig> AbilityConfigs;

    public SkillsInfo()
    {
        ResourcesAmount = 0;
        WeaponConfigs = [];
        AbilityConfigs = [];
    }
}
