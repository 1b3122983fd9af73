/*
 * Holds the level paused and the music ducked for as long as the pause screen is shown. Show stops
 * the level, fills the weapon and ability slots from LevelManager and subscribes to the input;
 * Hide reverses all of it. Resuming is therefore just hiding this screen, whether the continue
 * button, a key or the leave confirmation does it.
 */
using Engine.Input;
using Game.Audio;
using Game.Core.UI;
using Game.Managers;
using Injection;

namespace Game.UI.Hud;

/// <summary>Pauses the battle and lists what was taken so far; home asks to leave; continue, back, a pause key or
/// the gamepad's Start resumes.</summary>
public sealed class PauseHudMediator : Mediator<PauseHudView>
{
    [Inject] private LevelManager _levelManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameOptions _options = null!;
    [Inject] private SoundManager _soundManager = null!;

    protected override void Show()
    {
        _levelManager.Pause();
        _soundManager.Duck(MusicDuck.Pause, true);
        View.Model = _levelManager.Model;

        // k carries over from this loop to the next: with 2 weapons and 4 slots, the first loop
        // fills slots 0 and 1 and the second blanks 2 and 3. Weapons beyond the last slot are not
        // listed.
        int k = 0;
        foreach (var weapon in _levelManager.WeaponsMap.Keys)
        {
            if (k >= View.WeaponSlots.Count) break;
            View.WeaponSlots[k++].Model = new SkillPauseSlotModel(weapon.Model.Icon, weapon.Model.Count);
        }
        // An empty slot gets a model with no icon and a count of 0 rather than null, so that the
        // slot view hides its icon and stars.
        for (; k < View.WeaponSlots.Count; k++) View.WeaponSlots[k].Model = new SkillPauseSlotModel(null, 0);

        var abilities = _levelManager.Abilities;
        for (int i = 0; i < View.AbilitySlots.Count; i++)
        {
            View.AbilitySlots[i].Model = i < abilities.Count
                ? new SkillPauseSlotModel(abilities[i].Model.Icon, abilities[i].Model.Count)
                : new SkillPauseSlotModel(null, 0);
        }

        View.HomeButton.Click += OnHomeButtonClick;
        View.ContinueButton.Click += OnContinueButtonClick;
        View.Keys.Pressed += OnKeys;
    }

    protected override void Hide()
    {
        View.HomeButton.Click -= OnHomeButtonClick;
        View.ContinueButton.Click -= OnContinueButtonClick;
        View.Keys.Pressed -= OnKeys;
        foreach (var slot in View.WeaponSlots) slot.Model = null;
        foreach (var slot in View.AbilitySlots) slot.Model = null;
        _levelManager.Unpause();
        _soundManager.Duck(MusicDuck.Pause, false);
    }

    private void OnContinueButtonClick() => _hudManager.HideAdditional<PauseHudMediator>();

    /// <summary>Back reaches continue through the focus; a pause key resumes too. The leave confirmation on top
    /// answers for itself.</summary>
    private void OnKeys()
    {
        // Returns before taking any press, leaving it for the confirmation's own key handler.
        if (_hudManager.IsShowed<LeaveGameplayHudMediator>()) return;
        var input = View.Scene.Input;
        // The single | evaluates both sides, so a Start press is taken even when a pause key was
        // pressed too.
        if (_options.Keys.TakePress(input, PlayerAction.Pause) | input.TakeButtonPress(GamepadButton.Start)) OnContinueButtonClick();
    }

    private void OnHomeButtonClick()
    {
        RewardAds.PlayOnTheSide();
        // This screen stays open underneath, which keeps the level paused while the question is
        // asked.
        _hudManager.ShowAdditional<LeaveGameplayHudMediator>();
    }
}
