using Game.Cloth;
using Game.Config;
using Game.Equipment;
using Game.UI.Hud;
using Game.Weapon;

namespace Game.Tests.Menu;

/// <summary>Owned items added to the menu's player, and the equipment page reopened to show them.</summary>
internal static class EquipmentFixture
{
    public static WeaponConfig Weapon(this MenuWorld world, string name) => world.Config.WeaponMap.Values.First(w => w.Name == name);

    public static ClothConfig Cloth(this MenuWorld world, string name) => world.Config.ClothMap.Values.First(c => c.Name == name);

    /// <summary>Gives the player the items at the given levels (new serials) and rebuilds the page.</summary>
    public static EquipmentHudMediator Own(this MenuWorld world, params (EquipmentConfig Config, int Level)[] items)
    {
        var models = items.Select(item => world.Menu.CreateInventoryModel(
            item.Config is WeaponConfig ? InventoryCategory.Weapon : InventoryCategory.Cloth, item.Config, 0, GameConstants.GetSerial(), item.Level)!).ToList();
        world.Menu.SaveInventory(models);
        return world.Reopen<EquipmentHudMediator>();
    }

    public static EquipmentModel Slot(this EquipmentHudMediator page, string label, bool equipped) =>
        page.Slots.Keys.Single(m => m.Label == label && m.IsEquipped == equipped);

    public static WeaponModel EquippedWeapon(this EquipmentHudMediator page) => page.Slots.Keys.OfType<WeaponModel>().Single(w => w.IsEquipped);

    public static ClothModel EquippedCloth(this EquipmentHudMediator page, ClothElementType type) =>
        page.Slots.Keys.OfType<ClothModel>().Single(c => c.IsEquipped && c.ClothType == type);

    /// <summary>Opens the item's preview through its slot, as the player does, on the equipment page.</summary>
    public static EquipmentPreviewHudView OpenPreview(this MenuWorld world, EquipmentHudMediator page, EquipmentModel model)
    {
        world.Tap(world.View<MenuButtonsHudView>().Buttons[(int)MenuHudType.Equipment].Button);
        world.Settle();
        world.Tap(page.Slots[model].Button);
        var preview = world.View<EquipmentPreviewHudView>();
        Assert.True(preview.GameObject.ActiveSelf, $"the preview of {model.Label} did not open");
        return preview;
    }
}
