using Engine.Scenes;
using Game.Config;
using Game.Core.UI;
using Game.Inventory;
using Game.Managers;
using Game.Resource;
using Game.States;
using Injection;
using Utilities;

namespace Game.UI.Hud;

/// <summary>
/// What the victory and defeat screens share: the grid of what the player takes home, and the confirm
/// button that stores it in the inventory and returns to the menu.
/// </summary>
public abstract class ResultHudMediator<V> : Mediator<V> where V : ResultHudView
{
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] protected LevelManager _levelManager = null!;
    [Inject] protected GameManager _gameManager = null!;
    [Inject] private ResourcesManager _resourcesManager = null!;
    [Inject] protected GameConfig _config = null!;
    private readonly List<InventoryModel> _inventories = [];
    private readonly List<GameObject> _slots = [];
    private Template? _slotTemplate;

    /// <summary>The items being awarded, in slot order.</summary>
    public IReadOnlyList<InventoryModel> Inventories => _inventories;

    /// <summary>Loads the slot template; called first by <see cref="Mediator{V}.Show"/> of each screen.</summary>
    protected void LoadSlotTemplate()
    {
        _slotTemplate = _resourcesManager.LoadInventorySlot();
        if (_slotTemplate == null) Log.Error("The inventory slot template is missing; rewards are listed without slots");
    }

    /// <summary>A slot for every resource collected in the battle, in the order of the resource types.</summary>
    protected void CreateCollectedResourceSlots()
    {
        foreach (var (type, amount) in _levelManager.Model.CollectedResourcesMap.OrderBy(static entry => entry.Key))
        {
            if (amount > 0 && _config.ResourcesMap.TryGetValue(type, out var resource)) CreateSlot(new ResourceModel(resource, amount));
        }
    }

    /// <summary>Sizes the grid, renders the level and waits for the confirm button.</summary>
    protected void ShowContent()
    {
        SetContentSize();
        View.Model = _levelManager.Model;
        View.ConfirmButton.Click += OnConfirmButtonClick;
    }

    protected override void Hide()
    {
        View.ConfirmButton.Click -= OnConfirmButtonClick;
        foreach (var slot in _slots) slot.Scene.Destroy(slot);
        _slots.Clear();
        _inventories.Clear();
    }

    public void CreateSlot(InventoryModel model)
    {
        _inventories.Add(model);
        if (_slotTemplate == null) return;

        var instance = View.Scene.Instantiate(_slotTemplate);
        var slot = instance.GetComponent<InventorySlotView>();
        if (slot == null)
        {
            Log.Error($"{_slotTemplate.Name} carries no {nameof(InventorySlotView)}");
            View.Scene.Destroy(instance);
            return;
        }

        slot.Model = model;
        slot.SetParent(View.Content);
        _slots.Add(instance);
    }

    public void SetContentSize() => View.Content.SizeDelta = UIUtil.GetContentSize(View.Content, View.LayoutGroup);

    /// <summary>Stores every listed item whatever the advertisement does, then leaves the battle.</summary>
    public void OnConfirmButtonClick()
    {
        RewardAds.PlayOnTheSide();
        _gameManager.SaveInventory(_inventories);
        _hudManager.HideSingle();
        _gameStateManager.SwitchToState(new GameMenuState());
    }
}
