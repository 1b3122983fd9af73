/*
 * Draws one InventoryModel as a cell and reports presses on it. OnApplyModel picks the frame from
 * the item's category, while OnModelChanged fills in the icon and the caption. The button is
 * listened to only between OnEnabled and OnDisabled, and a press passes the current model on
 * through ON_CLICK.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI;
using Game.Config;
using Game.Equipment;
using Game.Inventory;
using Game.Resource;

namespace Game.UI.Hud;

/// <summary>One item cell: a frame by category, the item's icon and a caption (its level, or a resource's amount).</summary>
public sealed partial class InventorySlotView : BaseHudWithModel<InventoryModel>
{
    private const string _levelFormat = "LVL {0}";
    private const string _amountFormat = "{0}";

    private RectTransform _rectTransform = null!;
    private Button _button = null!;
    private Sprite _slotGreyIcon = null!;
    private Sprite _slotGreenIcon = null!;
    private Sprite _slotOrangeIcon = null!;
    private Image _slotIcon = null!;
    private Image _equipmentIcon = null!;
    private Label _infoText = null!;
    private InventoryCategory _category;

    /// <summary>Raised with the slot's model when the slot is pressed.</summary>
    public event Action<InventoryModel>? ON_CLICK;

    public Button Button => _button;

    public Image SlotIcon => _slotIcon;

    public Image EquipmentIcon => _equipmentIcon;

    public Label InfoText => _infoText;

    /// <summary>Moves the slot into <paramref name="container"/> at its origin, unscaled.</summary>
    public void SetParent(RectTransform container)
    {
        // The parent is set first because the position and scale below are local, hence relative
        // to the new container.
        _rectTransform.SetParent(container, worldPositionStays: false);
        _rectTransform.LocalPosition = Vector3.Zero;
        _rectTransform.LocalScale = Vector3.One;
    }

    protected override void OnApplyModel(InventoryModel? model)
    {
        // A null model leaves the last frame sprite and category in place.
        if (model == null) return;
        _category = model.Category;
        _slotIcon.Sprite = _category switch
        {
            InventoryCategory.Weapon => _slotGreenIcon,
            InventoryCategory.Resource => _slotOrangeIcon,
            _ => _slotGreyIcon,
        };
    }

    protected override void OnModelChanged(InventoryModel model)
    {
        _equipmentIcon.Sprite = GameIcons.Get(model.Icon);
        // Only cloth and weapon equipment shows a level, counted from 1, so Level 0 reads "LVL 1".
        // A resource shows its bare amount, and anything else, including equipment of another
        // category, gets an empty caption.
        _infoText.Text = model switch
        {
            EquipmentModel { Category: InventoryCategory.Cloth or InventoryCategory.Weapon } equipment =>
                string.Format(CultureInfo.InvariantCulture, _levelFormat, equipment.Level + 1),
            ResourceModel resource => string.Format(CultureInfo.InvariantCulture, _amountFormat, resource.Amount),
            _ => "",
        };
    }

    /// <summary>
    /// Paired with OnDisabled, so that enabling the slot again does not make one press raise
    /// ON_CLICK twice.
    /// </summary>
    protected override void OnEnabled() => _button.Click += OnClick;

    protected override void OnDisabled() => _button.Click -= OnClick;

    private void OnClick()
    {
        // A press on a slot without a model is ignored, so listeners always receive an item.
        if (Model != null) ON_CLICK?.Invoke(Model);
    }
}
