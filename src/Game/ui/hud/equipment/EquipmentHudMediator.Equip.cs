/*
 * Swaps equipment when an equip request arrives: the worn rival goes back to the grid, then the
 * candidate takes its place. Both halves change the same things in step: the item's IsEquipped
 * flag, the player's totals and equipped serials, and the parent of the item's slot in _slotsMap.
 * Taking off comes first, so the totals drop the old item's share before the new one's is added.
 */
using Game.Cloth;
using Game.Config;
using Game.Equipment;
using Game.Weapon;

namespace Game.UI.Hud;

public sealed partial class EquipmentHudMediator
{
    /// <summary>Takes off what the candidate replaces (the weapon, or the cloth of its slot), then puts it on.</summary>
    public void OnEquip(EquipmentModel candidateModel)
    {
        foreach (var model in _slotsMap.Keys)
        {
            if (model.Category != candidateModel.Category || !model.IsEquipped) continue;
            if (candidateModel is WeaponModel)
            {
                // Unequip changes the model and its slot's parent but not the entries of
                // _slotsMap, so the loop over Keys stays valid. The player holds a single weapon
                // serial, so the search ends here.
                Unequip(model);
                break;
            }
            if (candidateModel is ClothModel candidate && model is ClothModel cloth && cloth.ClothType == candidate.ClothType)
                Unequip(model);
        }
        Equip(candidateModel);
    }

    private void Equip(EquipmentModel model)
    {
        model.IsEquipped = true;
        var player = _player.Model;
        var target = View.Content;
        switch (model)
        {
            case WeaponModel weapon:
                // Damage is divided by FireRateNominal: 10 damage at 0.5 adds 1 / 0.5 * 10 = 20
                // attack.
                player.SetAttribute(UnitAttributeType.Attack, player.GetAttribute(UnitAttributeType.Attack) + 1f / weapon.FireRateNominal * weapon.Damage);
                player.EquippedWeapon = weapon.Serial;
                player.Save();
                player.SetChanged();
                target = View.WeaponCell;
                break;
            case ClothModel cloth:
                player.ClothMeshMap[cloth.ClothType] = cloth.Mesh;
                float health = player.GetAttribute(UnitAttributeType.Health) + cloth.Armor;
                player.SetAttribute(UnitAttributeType.Health, health);
                // Nominal health is given the same new total: 100 health and 20 armor pass on 120.
                player.UpdateNominalHealth(health);
                player.EquippedCloth.Add(cloth.Serial);
                player.Save();
                player.SetChanged();
                target = View.ClothCellsMap[cloth.ClothType];
                _player.ChangeCloth();
                break;
        }
        MoveSlot(model, target);
    }

    private void Unequip(EquipmentModel model)
    {
        var player = _player.Model;
        switch (model)
        {
            // The worn mesh stays: the piece that replaces it sets its own.
            case ClothModel cloth:
                float health = player.GetAttribute(UnitAttributeType.Health) - cloth.Armor;
                player.SetAttribute(UnitAttributeType.Health, health);
                player.UpdateNominalHealth(health);
                player.EquippedCloth.Remove(cloth.Serial);
                player.Save();
                player.SetChanged();
                break;
            case WeaponModel weapon:
                player.SetAttribute(UnitAttributeType.Attack, player.GetAttribute(UnitAttributeType.Attack) + -1f / weapon.FireRateNominal * weapon.Damage);
                // -1 stands for no weapon until Equip stores the next serial.
                player.EquippedWeapon = -1;
                player.Save();
                player.SetChanged();
                break;
        }
        model.IsEquipped = false;
        MoveSlot(model, View.Content);
    }

    private void MoveSlot(EquipmentModel model, Engine.UI.RectTransform target)
    {
        // A model without a slot moves nothing. The grid is measured again either way, as a move
        // changes how many slots it holds.
        if (_slotsMap.TryGetValue(model, out var slot)) slot.SetParent(target);
        ResizeGrid();
    }
}
