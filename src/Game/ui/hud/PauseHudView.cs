/*
 * Shows the battle's totals and offers the slots and buttons that PauseHudMediator works with.
 * OnModelChanged writes the three figures from the LevelModel; the slots are not touched there,
 * since the mediator gives each one its own model. Input is likewise left to the mediator, which
 * subscribes to the buttons and keys.
 */
using System.Globalization;
using Engine.UI;
using Game.Managers;

namespace Game.UI.Hud;

/// <summary>The pause screen: hearts, kills and cash of the battle, the weapons and abilities taken, home and continue.</summary>
public sealed partial class PauseHudView : BaseHudWithModel<LevelModel>
{
    private Label _heartsText = null!;
    private Label _enemiesKilledText = null!;
    private Label _cashText = null!;
    private Button _homeButton = null!;
    private Button _continueButton = null!;
    private ScreenKeys _keys = null!;
    private SkillPauseSlotView[] _weaponSlots = [];
    private SkillPauseSlotView[] _abilitySlots = [];

    public Label HeartsText => _heartsText;

    public Label EnemiesKilledText => _enemiesKilledText;

    public Label CashText => _cashText;

    public Button HomeButton => _homeButton;

    public Button ContinueButton => _continueButton;

    public ScreenKeys Keys => _keys;

    /// <summary>
    /// The mediator fills these by index from the front and blanks the rest, so array order is
    /// display order.
    /// </summary>
    public IReadOnlyList<SkillPauseSlotView> WeaponSlots => _weaponSlots;

    public IReadOnlyList<SkillPauseSlotView> AbilitySlots => _abilitySlots;

    protected override void OnModelChanged(LevelModel level)
    {
        _heartsText.Text = level.Hearts.ToString(CultureInfo.InvariantCulture);
        _enemiesKilledText.Text = level.EnemiesKilled.ToString(CultureInfo.InvariantCulture);
        // Cash is written out as a plain number here, whereas the battle overlay passes it through
        // MathUtil.NiceCash.
        _cashText.Text = level.Cash.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled() { }

    protected override void OnDisabled() { }
}
