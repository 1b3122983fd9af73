using Game.Config;
using Game.Inventory;

namespace Game.Equipment;

/// <summary>
/// An owned weapon or cloth at its upgrade level: the attributes at this level, those of the next
/// one and the price of the upgrade. Subclasses copy their own fields and then call
/// <see cref="UpdateStats"/>.
/// </summary>
public abstract class EquipmentModel : InventoryModel
{
    /// <summary>Index of the asset in its list of <see cref="GameConfig"/>.</summary>
    public int Index;

    public int Serial;

    /// <summary>Current upgrade level, 0-based.</summary>
    public int Level;

    /// <summary>Cost of the next upgrade; unchanged at the top level.</summary>
    public int Price;

    public List<EquipmentLevelConfig> Levels;
    public Dictionary<AttributeType, float> Attributes = [];

    /// <summary>Values at the next level; equal to <see cref="Attributes"/> at the top level.</summary>
    public Dictionary<AttributeType, float> AttributesNext = [];

    public bool IsEquipped;

    protected EquipmentModel(EquipmentConfig config, int serial, int level)
        : base(config)
    {
        Index = config.Index;
        Serial = serial;
        Level = level;
        Levels = config.Levels;
    }

    public int LevelsCount => Levels.Count;

    public bool IsUpgradedMax => Level >= LevelsCount - 1;

    /// <summary>Recomputes the attributes and the price after <see cref="Level"/> changed. The maps are
    /// never cleared, so an attribute a later level leaves out keeps its earlier value.</summary>
    public void UpdateStats()
    {
        if (Level >= LevelsCount)
            Level = LevelsCount - 1;
        // A negative level can only come from a damaged saved record; read it as the first level.
        if (Level < 0)
            Level = 0;

        foreach (var attribute in Levels[Level].Attributes)
        {
            Attributes[attribute.Type] = attribute.Value;
            AttributesNext[attribute.Type] = attribute.Value;
        }

        SetLocalParameters();

        if (Level < LevelsCount - 1)
        {
            var next = Levels[Level + 1];
            foreach (var attribute in next.Attributes)
                AttributesNext[attribute.Type] = attribute.Value;
            Price = next.Price;
        }
    }

    /// <summary>Called by <see cref="UpdateStats"/> after the attributes changed.</summary>
    protected virtual void SetLocalParameters()
    {
    }
}
