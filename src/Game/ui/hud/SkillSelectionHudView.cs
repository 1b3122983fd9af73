using Engine.UI;

namespace Game.UI.Hud;

/// <summary>The skill choice: one slot per offer, and the rows of weapons and abilities already taken.</summary>
public sealed partial class SkillSelectionHudView : BaseHud
{
    private SkillSelectionSlotView[] _slots = [];
    private Image[] _weaponIcons = [];
    private Image[] _abilityIcons = [];

    public IReadOnlyList<SkillSelectionSlotView> Slots => _slots;

    public IReadOnlyList<Image> WeaponIcons => _weaponIcons;

    public IReadOnlyList<Image> AbilityIcons => _abilityIcons;

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
