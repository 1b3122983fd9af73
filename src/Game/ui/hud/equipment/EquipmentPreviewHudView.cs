/*
 * Redraws an item's close-up from its EquipmentModel. OnModelChanged picks which buttons show and
 * where they stand, fills in the label, icon, price and level, then leaves the attribute rows to
 * SetAttribute and the item's armor or attack to SetPlayerAtribute. No state is kept between
 * redraws apart from the widgets, so rows and slots that no longer apply have to be emptied or
 * hidden again. Clicks on the buttons are handled by EquipmentPreviewHudMediator.
 */
using System.Globalization;
using Engine.Mathematics;
using Engine.UI;
using Game.Cloth;
using Game.Config;
using Game.Equipment;
using Game.Weapon;
using Utilities;

namespace Game.UI.Hud;

/// <summary>An item's close-up: its level and bar, its attributes now and after the next upgrade, and the equip and upgrade buttons.</summary>
public sealed partial class EquipmentPreviewHudView : BaseHudWithModel<EquipmentModel>
{
    private const float _anchorXCenter = 0.5f;
    private const float _anchorXRight = 0.275f;
    private const float _anchorXLeft = 0.725f;
    private const string _maxWord = "MAX";
    private const string _levelFormat = "LEVEL: {0}/{1}";
    private const string _levelFormatUpgradedMax = "LEVEL: {0}";
    private const string _upgradeFormat = "{0}{1}\nUPGRADE";
    private const string _attributeFormat = "{0}:   {1} > {2}";
    private const string _attributeFormatUpgradedMax = "{0}:   {1}";

    private static readonly Color Current = ColorUtil.HEXToColor(GameConstants.YellowColorHex);
    private static readonly Color Next = ColorUtil.HEXToColor(GameConstants.GreenColorHex);

    private Button _closeButton = null!;
    private Button _equipButton = null!;
    private Button _upgradeButton = null!;
    private Label _upgradeButtonText = null!;
    private Label _labelText = null!;
    private Image _icon = null!;
    private Label _levelText = null!;
    private Image _levelImage = null!;
    private AttributeSlotView[] _playerAttributes = [];
    private Label[] _attributesText = [];

    public Button CloseButton => _closeButton;

    public Button EquipButton => _equipButton;

    public Button UpgradeButton => _upgradeButton;

    public Label UpgradeButtonText => _upgradeButtonText;

    public Label LabelText => _labelText;

    public Label LevelText => _levelText;

    public Image LevelImage => _levelImage;

    public IReadOnlyList<AttributeSlotView> PlayerAttributes => _playerAttributes;

    public IReadOnlyList<Label> AttributesText => _attributesText;

    protected override void OnModelChanged(EquipmentModel model)
    {
        _equipButton.GameObject.SetActive(!model.IsEquipped);
        _upgradeButton.GameObject.SetActive(!model.IsUpgradedMax);
        // A button left alone moves to the centre: an equipped item hides equip, a fully upgraded
        // one hides upgrade. With both shown, equip stands at 0.275 of the parent's width and
        // upgrade at 0.725.
        SetAnchorX(_upgradeButton, model.IsEquipped ? _anchorXCenter : _anchorXLeft);
        SetAnchorX(_equipButton, model.IsUpgradedMax ? _anchorXCenter : _anchorXRight);

        _labelText.Text = model.Label;
        _icon.Sprite = GameIcons.Get(model.Icon);
        _upgradeButtonText.Text = Format(_upgradeFormat, GameConstants.CashIcon, model.Price);
        // Level counts from 0, so level 0 of 5 reads LEVEL: 1/5; at the top the fraction gives way
        // to MAX.
        _levelText.Text = model.IsUpgradedMax
            ? Format(_levelFormatUpgradedMax, ColorUtil.ColorString(_maxWord, Next))
            : Format(_levelFormat, model.Level + 1, model.LevelsCount);
        // The cast comes before the division to keep the fraction: level 1 of 5 fills 2 / 5 = 0.4.
        _levelImage.FillAmount = (float)(model.Level + 1) / model.LevelsCount;

        SetAttribute(model);
        // Cloth counts towards health by its armor, a weapon towards attack; another kind would
        // leave the slots as they were.
        switch (model)
        {
            case ClothModel cloth: SetPlayerAtribute(UnitAttributeType.Health, cloth.Armor); break;
            case WeaponModel weapon: SetPlayerAtribute(UnitAttributeType.Attack, weapon.Attack); break;
        }
    }

    /// <summary>One row per attribute, in the order of the item's attributes; rows left over are emptied.</summary>
    public void SetAttribute(EquipmentModel model)
    {
        int index = 0;
        foreach (var (type, value) in model.Attributes)
        {
            // Attributes beyond the last label are left out instead of running past the array.
            if (index >= _attributesText.Length) break;
            string current = ColorUtil.ColorString(Number(value), Current);
            // AttributesNext is looked up only while an upgrade remains. A value of 10 rising to
            // 12 ends in 10 > 12, each number in its own colour.
            _attributesText[index].Text = model.IsUpgradedMax
                ? Format(_attributeFormatUpgradedMax, type, current)
                : Format(_attributeFormat, type, current, ColorUtil.ColorString(Number(model.AttributesNext[type]), Next));
            index++;
        }
        // The index carries on from the loop above: 2 attributes and 3 labels empty the third,
        // which could still hold text from an earlier draw.
        for (; index < _attributesText.Length; index++) _attributesText[index].Text = "";
    }

    /// <summary>Shows only the slot of <paramref name="attributeType"/>, with <paramref name="value"/>.</summary>
    public void SetPlayerAtribute(UnitAttributeType attributeType, float value)
    {
        foreach (var slot in _playerAttributes)
        {
            bool shown = slot.Type == attributeType;
            slot.GameObject.SetActive(shown);
            if (shown) slot.SetValue(value);
        }
    }

    protected override void OnDisabled() { }

    protected override void OnEnabled() { }

    private static void SetAnchorX(Button button, float x)
    {
        if (button.Transform is not RectTransform rect) return;
        // Equal X on both anchors ties the button to one point across the parent, so its width
        // does not stretch with it; Y stays as laid out.
        rect.SetAnchors(rect.AnchorMin with { X = x }, rect.AnchorMax with { X = x });
    }

    /// <summary>
    /// The invariant culture writes 12.5 with a point whatever the system's language.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
