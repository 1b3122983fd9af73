using Game.Config;

namespace Game.UI.Hud;

/// <summary>
/// Opened 2 s after a won level: moves the saved game on to the next level at once (without a best
/// time), and lists the level's rewards and the collected resources for the confirm button to store.
/// </summary>
public sealed class VictoryHudMediator : ResultHudMediator<VictoryHudView>
{
    protected override void Show()
    {
        var game = _gameManager.Model;
        game.LevelDurationMax = 0f;
        game.Level += 1;
        game.Save();

        LoadSlotTemplate();
        foreach (var info in _levelManager.Model.InventoryInfos)
        {
            var config = info.Inventory;
            var model = config.Category switch
            {
                InventoryCategory.Cloth or InventoryCategory.Weapon when config is EquipmentConfig equipment =>
                    _gameManager.CreateInventoryModel(config.Category, config, equipment.Index, GameConstants.GetSerial(), 0, -1),
                InventoryCategory.Resource => _gameManager.CreateInventoryModel(InventoryCategory.Resource, config, -1, -1, -1, info.Amount),
                _ => null,
            };
            if (model != null) CreateSlot(model);
        }

        CreateCollectedResourceSlots();
        ShowContent();
    }
}
