/*
 * Checks what a level asks for: its timing and enemy counts, and the skill milestones, resource
 * drops and rewards it hands out. ValidateLevel gives each list entry an indexed field name, such
 * as "SkillsInfos[2].WeaponConfigs[0]", so that the thrown error points at the exact entry.
 * Milestones and rewards go to methods of their own, which also search the lists of the shared
 * GameConfig, since a level may only use content listed there.
 */
namespace Game.Config;

internal sealed partial class GameDataValidator
{
    private void ValidateLevel(LevelConfig level, AssetSite site)
    {
        Required(level.Template, site, nameof(level.Template));
        AtLeast(level.ResourcesAmountOnStart, 0, site, nameof(level.ResourcesAmountOnStart));
        Positive(level.Duration, site, nameof(level.Duration));
        AtLeast(level.EnemiesOnLevelStart, 1, site, nameof(level.EnemiesOnLevelStart));
        AtLeast(level.EnemiesOnLevelEnd, 1, site, nameof(level.EnemiesOnLevelEnd));
        Between(level.BossSpawnDelay, 1, 100, site, nameof(level.BossSpawnDelay));

        // Of the three lists only this one must not be empty; the loops below accept a level
        // without drops or rewards.
        Check(level.SkillsInfos.Count > 0, site, nameof(level.SkillsInfos), "needs at least one skill milestone");
        for (int i = 0; i < level.SkillsInfos.Count; i++)
            ValidateMilestone(level.SkillsInfos[i], site, $"SkillsInfos[{i}]");

        for (int i = 0; i < level.ResourceInfos.Count; i++)
        {
            var drop = level.ResourceInfos[i];
            Between(drop.Delay, 1, 100, site, $"ResourceInfos[{i}].Delay");
            // A drop is matched by its resource type, while a resource reward must itself be in
            // the list.
            ResourceKnown(drop.Info, site, $"ResourceInfos[{i}].Info");
        }

        for (int i = 0; i < level.InventoryInfos.Count; i++)
            ValidateReward(level.InventoryInfos[i], site, $"InventoryInfos[{i}]");
    }

    private void ValidateMilestone(SkillsInfo milestone, AssetSite site, string field)
    {
        AtLeast(milestone.ResourcesAmount, 1, site, $"{field}.ResourcesAmount");
        // The counts are added so that a milestone may offer weapons alone or abilities alone: 0 +
        // 1 passes, 0 + 0 does not.
        Check(milestone.WeaponConfigs.Count + milestone.AbilityConfigs.Count > 0, site, field, "offers no skill");
        for (int i = 0; i < milestone.WeaponConfigs.Count; i++)
            Listed(milestone.WeaponConfigs[i], _config._weaponConfigs, nameof(GameConfig._weaponConfigs), site, $"{field}.WeaponConfigs[{i}]");
        for (int i = 0; i < milestone.AbilityConfigs.Count; i++)
            Listed(milestone.AbilityConfigs[i], _config._abilityConfigs, nameof(GameConfig._abilityConfigs), site, $"{field}.AbilityConfigs[{i}]");
    }

    private void ValidateReward(InventoryInfo reward, AssetSite site, string field)
    {
        var inventory = reward.Inventory;
        Required(inventory, site, $"{field}.Inventory");
        // Null is ruled out above, so the reward's type alone picks the list to search.
        switch (inventory)
        {
            case WeaponConfig weapon:
                Listed(weapon, _config._weaponConfigs, nameof(GameConfig._weaponConfigs), site, $"{field}.Inventory");
                break;
            case ClothConfig cloth:
                Listed(cloth, _config._clothConfigs, nameof(GameConfig._clothConfigs), site, $"{field}.Inventory");
                break;
            case ResourceConfig resource:
                Listed(resource, _config._resourceConfigs, nameof(GameConfig._resourceConfigs), site, $"{field}.Inventory");
                // The amount matters for resources only; a weapon or cloth passes with any amount.
                AtLeast(reward.Amount, 1, site, $"{field}.Amount");
                break;
        }
    }
}
