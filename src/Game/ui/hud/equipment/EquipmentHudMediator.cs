/*
 * Builds the equipment page from the player's stored items and keeps it until the page hides. Show
 * sets up the preview camera, places and turns the player's character for it, makes a model and a
 * slot for each configured item, and only then listens for ON_EQUIP, whose handler depends on
 * _player and _slotsMap. A click on a slot opens the item's preview, from which an equip request
 * can come back. Hide drops the subscriptions and destroys the slots, so the next Show starts from
 * an empty map.
 */
using Engine.Mathematics;
using Engine.Scenes;
using Game.Cloth;
using Game.Config;
using Game.Equipment;
using Game.Inventory;
using Game.Managers;
using Game.Player;
using Game.Weapon;
using Injection;
using Utilities;

namespace Game.UI.Hud;

/// <summary>
/// The equipment page: builds a slot per owned weapon and cloth (equipped ones in their cells, the rest
/// in the grid), shows the character through a preview camera, and carries out equip requests.
/// </summary>
public sealed partial class EquipmentHudMediator : RawCameraHudMediator<EquipmentHudView>
{
    private const float _rotationY = 205f;
    private const float _anchorPositionY = 0.55f;

    [Inject] private GameConfig _config = null!;
    [Inject] private MenuManager _menuManager = null!;
    [Inject] private HudManager _hudManager = null!;

    private PlayerController _player = null!;
    private readonly Dictionary<EquipmentModel, InventorySlotView> _slotsMap = [];

    /// <summary>The slot of every owned weapon and cloth, in the order they were built.</summary>
    public IReadOnlyDictionary<EquipmentModel, InventorySlotView> Slots => _slotsMap;

    protected override void Show()
    {
        SetViewFromCamera(View.RawImage, out _rawCamera);
        if (_rawCamera != null) _rawCamera.Camera.FieldOfView = EquipmentHudView.PreviewFieldOfView;

        _player = _menuManager.Player;
        // Without a preview camera the character keeps its position, but it is still turned and
        // set idle.
        if (_rawCamera != null) _player.View.Position = _rawCamera.AnchorToWorldPosition(0.5f, _anchorPositionY);
        _player.View.Rotation = Rotation.Euler(0f, _rotationY, 0f);
        _player.IdleMenu();

        var template = _resourcesManager.LoadInventorySlot();
        if (template != null)
        {
            var playerModel = _player.Model;
            foreach (int serial in playerModel.StoredWeapons.Keys)
            {
                // The stored value is the key into the configuration. An item whose key is missing
                // there is logged and left out, and the others still get their slots.
                if (!_config.WeaponMap.TryGetValue(playerModel.StoredWeapons[serial], out var weapon))
                {
                    Log.Warning($"Owned weapon {serial} has no configuration {playerModel.StoredWeapons[serial]}");
                    continue;
                }
                // A serial with no saved level falls back to the default level.
                int level = playerModel.WeaponLevels.GetValueOrDefault(serial, PlayerData.DefaultLevel);
                AddSlot(template, _menuManager.CreateInventoryModel(InventoryCategory.Weapon, weapon, 0, serial, level, -1));
            }
            foreach (int serial in playerModel.StoredCloth.Keys)
            {
                if (!_config.ClothMap.TryGetValue(playerModel.StoredCloth[serial], out var cloth))
                {
                    Log.Warning($"Owned cloth {serial} has no configuration {playerModel.StoredCloth[serial]}");
                    continue;
                }
                int level = playerModel.ClothLevels.GetValueOrDefault(serial, PlayerData.DefaultLevel);
                AddSlot(template, _menuManager.CreateInventoryModel(InventoryCategory.Cloth, cloth, 0, serial, level, -1));
            }
        }

        View.Model = _player.Model;
        ResizeGrid();
        _menuManager.ON_EQUIP += OnEquip;
    }

    protected override void Hide()
    {
        _menuManager.ON_EQUIP -= OnEquip;
        foreach (var slot in _slotsMap.Values)
        {
            slot.ON_CLICK -= OnEquipmentSlotClick;
            slot.Scene.Destroy(slot.GameObject);
        }
        // Cleared only after the loop, because changing the map while its values are enumerated is
        // not allowed.
        _slotsMap.Clear();
        DestroyRig();
    }

    public void OnEquipmentSlotClick(InventoryModel model)
    {
        // Resources have no preview. The type test below also supplies the EquipmentModel that the
        // preview's constructor takes.
        if (model.Category == InventoryCategory.Resource) return;
        if (model is EquipmentModel equipment) _hudManager.ShowSingle<EquipmentPreviewHudMediator>(equipment);
    }

    private void AddSlot(Template template, InventoryModel? inventory)
    {
        // Null and models that are not equipment end here, before anything is instantiated.
        if (inventory is not EquipmentModel model) return;
        var slot = View.Scene.Instantiate(template).GetComponent<InventorySlotView>();
        if (slot == null) return;
        slot.SetParent(model.IsEquipped ? CellOf(model) : View.Content);
        // MoveSlot finds the slot through this entry, and Hide destroys it through the same one.
        _slotsMap[model] = slot;
        slot.Model = model;
        slot.ON_CLICK += OnEquipmentSlotClick;
    }

    /// <summary>
    /// Relies on ClothCellsMap, which the view fills when enabled; a cloth type without an entry
    /// throws.
    /// </summary>
    private Engine.UI.RectTransform CellOf(EquipmentModel model) => model switch
    {
        ClothModel cloth => View.ClothCellsMap[cloth.ClothType],
        WeaponModel => View.WeaponCell,
        _ => View.Content,
    };

    /// <summary>The grid's content grows with its rows so that it scrolls.</summary>
    private void ResizeGrid()
    {
        var size = UIUtil.GetContentSize(View.Content, View.LayoutGroup);
        // Axis 0 is the width, axis 1 the height.
        View.Content.SetSizeWithCurrentAnchors(0, size.X);
        View.Content.SetSizeWithCurrentAnchors(1, size.Y);
    }
}
