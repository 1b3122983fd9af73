namespace Game.Config;

/// <summary>Base of weapons and cloth: upgrade levels, level 0 first.</summary>
public abstract class EquipmentConfig : InventoryConfig
{
    /// <summary>Position of the asset in its list of <see cref="GameConfig"/>; written by <see cref="GameConfig.Init"/>.</summary>
    [NotAuthored]
    public int Index;

    public List<EquipmentLevelConfig> Levels = [];
}
