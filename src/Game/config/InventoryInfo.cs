namespace Game.Config;

/// <summary>An item given as a reward. <see cref="Amount"/> counts only for resources.</summary>
public struct InventoryInfo
{
    public InventoryConfig Inventory;
    public int Amount;

    public InventoryInfo(InventoryConfig inventory, int amount)
    {
        Inventory = inventory;
        Amount = amount;
    }
}
