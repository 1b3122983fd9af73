using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The skill choice: one slot per offer, and the rows of weapons and abilities already taken.</summary>
public sealed partial class SkillSelectionHudView : BaseHud
{
    private SkillSelectionSlotView[] _slots = [];
    private Image[] _weaponIcons = [];
    private Image[] _abilityIcons = [];
    private ScreenKeys _keys = null!;

    public IReadOnlyList<SkillSelectionSlotView> Slots => _slots;

    public IReadOnlyList<Image> WeaponIcons => _weaponIcons;

    public IReadOnlyList<Image> AbilityIcons => _abilityIcons;

    /// <summary>Reports key presses while the choice is open (the digits pick an offer).</summary>
    public ScreenKeys Keys => _keys;

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
