using Engine.UI;
using Game.Config;
using Game.Player;

namespace Game.UI.Hud;

/// <summary>
/// The equipment page: the character's live picture, the cells of the equipped weapon and cloth around
/// it, the grid of other owned items and the player's attack and health.
/// </summary>
public sealed partial class EquipmentHudView : BaseHudWithModel<PlayerModel>
{
    private RawImage _rawImage = null!;
    private RectTransform _content = null!;
    private GridLayoutGroup _layoutGroup = null!;
    private RectTransform _weaponCell = null!;
    private RectTransform _clothHelmetCell = null!;
    private RectTransform _clothVestCell = null!;
    private RectTransform _clothGlovesCell = null!;
    private RectTransform _clothUniformCell = null!;
    private RectTransform _clothShoesCell = null!;
    private AttributeSlotView _attackAttribute = null!;
    private AttributeSlotView _healthAttribute = null!;

    /// <summary>The cell of each cloth slot; filled while the view is enabled.</summary>
    public readonly Dictionary<ClothElementType, RectTransform> ClothCellsMap = [];

    public RawImage RawImage => _rawImage;

    public RectTransform Content => _content;

    public GridLayoutGroup LayoutGroup => _layoutGroup;

    public RectTransform WeaponCell => _weaponCell;

    public AttributeSlotView AttackAttribute => _attackAttribute;

    public AttributeSlotView HealthAttribute => _healthAttribute;

    protected override void OnModelChanged(PlayerModel model)
    {
        _attackAttribute.SetValue(model.GetAttribute(UnitAttributeType.Attack));
        _healthAttribute.SetValue(model.GetAttribute(UnitAttributeType.Health));
    }

    protected override void OnEnabled()
    {
        ClothCellsMap[ClothElementType.Helmet] = _clothHelmetCell;
        ClothCellsMap[ClothElementType.Vest] = _clothVestCell;
        ClothCellsMap[ClothElementType.Uniform] = _clothUniformCell;
        ClothCellsMap[ClothElementType.Gloves] = _clothGlovesCell;
        ClothCellsMap[ClothElementType.Shoes] = _clothShoesCell;
    }

    protected override void OnDisabled() => ClothCellsMap.Clear();
}
