using Game.Audio;
using Game.Core.UI;
using Injection;

namespace Game.UI.Hud;

/// <summary>The settings screen, opened from the battle lobby. Each volume steps by a tenth, applied and
/// saved at once. The cheat panel's button shows in development builds only.</summary>
public sealed class SettingsHudMediator : Mediator<SettingsHudView>
{
    private const float _volumeStep = 0.1f;

    [Inject] private HudManager _hudManager = null!;
    [Inject] private SoundManager _soundManager = null!;

    protected override void Show()
    {
        foreach (var control in View.VolumeControls)
        {
            control.SetValue(_soundManager.GetVolume(control.Kind));
            control.ON_STEP += OnVolumeStep;
        }
        View.CheatPanelButton.GameObject.SetActive(GameConstants.IsDebugBuild());
        View.CheatPanelButton.Click += OnCheatPanelButtonClick;
        View.CloseButton.Click += OnCloseButtonClick;
    }

    protected override void Hide()
    {
        foreach (var control in View.VolumeControls) control.ON_STEP -= OnVolumeStep;
        View.CheatPanelButton.Click -= OnCheatPanelButtonClick;
        View.CloseButton.Click -= OnCloseButtonClick;
    }

    /// <summary>Closes at once; the video asked for on the side does not hold it up.</summary>
    public void OnCloseButtonClick()
    {
        RewardAds.PlayOnTheSide();
        _hudManager.HideSingle();
    }

    public void OnCheatPanelButtonClick() => _hudManager.ShowAdditional<CheatPanelHudMediator>();

    /// <summary>Steps on the tenths, so a value saved between them lands back on the grid.</summary>
    public void OnVolumeStep(VolumeControlView control, int direction)
    {
        float tenths = MathF.Round(_soundManager.GetVolume(control.Kind) / _volumeStep) + direction;
        _soundManager.SetVolume(control.Kind, tenths * _volumeStep);
        control.SetValue(_soundManager.GetVolume(control.Kind));
    }
}
