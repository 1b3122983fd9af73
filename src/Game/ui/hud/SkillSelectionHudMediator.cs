/*
 * Turns the level's weapon and ability configs into offers, one per slot, and reports the one
 * chosen. Show pauses the level, builds a model for each offer, records it in one of two maps
 * keyed by slot and draws the rows of skills already owned. A click, or a digit key that presses
 * the same button, looks the model up, passes it to GameManager and hides the screen. Hide then
 * unsubscribes, empties the maps and unpauses the level.
 */
using Engine.App;
using Engine.Input;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.UI;
using Game.Ability;
using Game.Core.UI;
using Game.Managers;
using Game.Weapon;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// Opened at a skill milestone: pauses the level and offers exactly the milestone's weapons, then its
/// abilities. A press (or the digit key of the slot's place: 1, 2, 3) hands the choice to the game and
/// closes the screen, which resumes the level.
/// </summary>
public sealed class SkillSelectionHudMediator : Mediator<SkillSelectionHudView>
{
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameManager _gameManager = null!;
    /// <summary>
    /// Together with the ability map, this tells which slots hold an offer: a slot in neither map
    /// is unused, has no click handler and ignores its digit key.
    /// </summary>
    private readonly Dictionary<SkillSelectionSlotView, WeaponModel> _weaponSlotMap = [];
    private readonly Dictionary<SkillSelectionSlotView, AbilityModel> _abilitySlotMap = [];

    protected override void Show()
    {
        _levelManager.Pause();
        var level = _levelManager.Model;
        var slots = View.Slots;
        // Shared by both offer loops, so abilities continue where weapons stop: with 2 weapons and
        // 3 slots, only one ability fits.
        int i = 0;

        foreach (var config in level.WeaponConfigs)
        {
            var model = new WeaponModel(config, GameConstants.GetSerial(), 0);
            foreach (var weapon in _levelManager.WeaponsMap.Keys)
            {
                // An owned weapon is recognised by its config index, and the offer then shows the
                // count it would reach: owned at 2, offered at 3. A weapon not yet owned keeps the
                // count its new model starts with.
                if (weapon.Model.Index != config.Index) continue;
                model.Count = weapon.Model.Count + 1;
                break;
            }
            // Offers beyond the slots are dropped.
            if (i >= slots.Count) continue;
            slots[i].Initialize(SkillType.Weapon, model.Icon, model.Label, model.Count);
            slots[i].ON_CLICK += OnWeaponSlotClick;
            _weaponSlotMap[slots[i]] = model;
            i++;
        }

        foreach (var config in level.AbilityConfigs)
        {
            var model = new AbilityModel(config);
            foreach (var ability in _levelManager.Abilities)
            {
                // Abilities are matched by type instead of index, with the same step up by one.
                if (ability.Model.Type != model.Type) continue;
                model.Count = ability.Model.Count + 1;
                break;
            }
            if (i >= slots.Count) continue;
            slots[i].Initialize(SkillType.Ability, model.Icon, model.Label, model.Count);
            slots[i].ON_CLICK += OnAbilitySlotClick;
            _abilitySlotMap[slots[i]] = model;
            i++;
        }

        // Fills the row of owned weapons from the front and hides the icons left over; weapons
        // beyond the row are not drawn.
        int k = 0;
        foreach (var weapon in _levelManager.WeaponsMap.Keys)
        {
            if (k >= View.WeaponIcons.Count) break;
            ShowIcon(View.WeaponIcons[k++], weapon.Model.Icon);
        }
        for (; k < View.WeaponIcons.Count; k++) View.WeaponIcons[k].GameObject.SetActive(false);

        var abilities = _levelManager.Abilities;
        for (k = 0; k < View.AbilityIcons.Count; k++)
        {
            if (k < abilities.Count) ShowIcon(View.AbilityIcons[k], abilities[k].Model.Icon);
            else View.AbilityIcons[k].GameObject.SetActive(false);
        }
        View.Keys.Pressed += OnKeys;
    }

    protected override void Hide()
    {
        View.Keys.Pressed -= OnKeys;
        // The maps list exactly the slots subscribed in Show, so this must run before they are
        // cleared.
        foreach (var slot in _weaponSlotMap.Keys) slot.ON_CLICK -= OnWeaponSlotClick;
        foreach (var slot in _abilitySlotMap.Keys) slot.ON_CLICK -= OnAbilitySlotClick;
        _weaponSlotMap.Clear();
        _abilitySlotMap.Clear();
        foreach (var image in View.WeaponIcons) image.Sprite = null;
        foreach (var image in View.AbilityIcons) image.Sprite = null;
        _levelManager.Unpause();
    }

    /// <summary>Closes the skill choice, the single screen.</summary>
    public void HideHud() => _hudManager.HideSingle();

    public void OnWeaponSlotClick(SkillSelectionSlotView slot)
    {
        // The lookup has to come before HideHud, because Hide empties the map. The choice also
        // reaches the game before Hide unpauses the level.
        _gameManager.FireWeaponSelected(_weaponSlotMap[slot]);
        HideHud();
    }

    public void OnAbilitySlotClick(SkillSelectionSlotView slot)
    {
        _gameManager.FireAbilitySelected(_abilitySlotMap[slot]);
        HideHud();
    }

    /// <summary>Digit N (on the top row or the keypad) presses the N-th slot that offers something.</summary>
    private void OnKeys()
    {
        var input = View.Scene.Input;
        var slots = View.Slots;
        // Stops at nine because the key is computed as Digit1 + i, and the digits 1 to 9 cover i
        // from 0 to 8.
        for (int i = 0; i < slots.Count && i < 9; i++)
        {
            if (!_weaponSlotMap.ContainsKey(slots[i]) && !_abilitySlotMap.ContainsKey(slots[i])) continue;
            // The single | takes the top-row and the keypad press together, so neither is left
            // over when both arrive at once.
            if (!(input.TakeKeyPress(Key.Digit1 + i) | input.TakeKeyPress(Key.Keypad1 + i))) continue;
            // Pressing the button itself sends the key down the same path as a click. The loop
            // ends here, since that press can close the screen and clear the maps.
            EventSystem.Of(View.Scene).Focus.Press(slots[i].Button);
            return;
        }
    }

    private static void ShowIcon(Image image, string icon)
    {
        image.Sprite = GameIcons.Get(icon);
        image.GameObject.SetActive(true);
    }
}
