using Game.Cloth;
using Game.Config;
using Game.Domain;
using Game.Equipment;
using Game.Inventory;
using Game.Player;
using Game.Resource;
using Game.Weapon;

namespace Game.Managers;

/// <summary>
/// Base of the menu's and the battle's managers: the scope's own copy of the saved game model, and
/// owned-item models built from configuration and written back into the saved data.
/// </summary>
public abstract class BaseManager
{
    /// <summary>This scope's copy of the saved game model, loaded when the manager is created.</summary>
    public GameModel Model;

    protected BaseManager(GameConfig config) => Model = GameModel.Load(config);

    /// <summary>The model of the scope's player character; set up by whoever creates the manager.</summary>
    protected abstract PlayerModel PlayerModel { get; }

    /// <summary>A new model of the item, or none when the category and the asset do not fit.
    /// Weapons and cloth read the player's equipment; <paramref name="index"/> is not used.</summary>
    public InventoryModel? CreateInventoryModel(
        InventoryCategory category, InventoryConfig config, int index = -1, int serial = -1, int level = -1, int amount = -1)
    {
        switch (category)
        {
            case InventoryCategory.Resource when config is ResourceConfig resource:
                return new ResourceModel(resource, amount);
            case InventoryCategory.Weapon when config is WeaponConfig weapon:
                return new WeaponModel(weapon, serial, level) { IsEquipped = serial == PlayerModel.EquippedWeapon };
            case InventoryCategory.Cloth when config is ClothConfig cloth:
                return new ClothModel(cloth, serial, level) { IsEquipped = PlayerModel.EquippedCloth.Contains(serial) };
            default:
                return null;
        }
    }

    /// <summary>Records every item as owned, in list order: equipment into the player's data (saved once
    /// per item), resources into the game model. Nothing is equipped.</summary>
    public void SaveInventory(List<InventoryModel> inventories)
    {
        foreach (var item in inventories)
        {
            switch (item.Category)
            {
                case InventoryCategory.Cloth when item is EquipmentModel cloth:
                    PlayerModel.StoredCloth[cloth.Serial] = cloth.Index;
                    PlayerModel.ClothLevels[cloth.Serial] = cloth.Level;
                    PlayerModel.Save();
                    break;
                case InventoryCategory.Weapon when item is EquipmentModel weapon:
                    PlayerModel.StoredWeapons[weapon.Serial] = weapon.Index;
                    PlayerModel.WeaponLevels[weapon.Serial] = weapon.Level;
                    PlayerModel.Save();
                    break;
                case InventoryCategory.Resource when item is ResourceModel resource:
                    Model.SaveResource(resource.ResourceType, resource.Amount);
                    break;
            }
        }
    }
}
