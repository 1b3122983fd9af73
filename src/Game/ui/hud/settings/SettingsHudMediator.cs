using System.Globalization;
using Engine.Input;
using Engine.UI;
using Game.Audio;
using Game.Core.UI;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The settings screen, opened from the battle lobby: the volumes (each steps by a tenth, applied and saved
/// at once), full screen and window size (applied at once and remembered), pause when the window loses the focus, screen shake and damage numbers, the key bindings
/// (a row's button waits for the next key: Escape or a gamepad button gives up, a reserved key is
/// refused) with a reset. The cheat panel's button shows in development builds only.
/// </summary>
public sealed class SettingsHudMediator : Mediator<SettingsHudView>
{
    [Inject] private HudManager _hudManager = null!;
    [Inject] private GameOptions _options = null!;
    [Inject] private SoundManager _soundManager = null!;

    private const float _volumeStep = 0.1f;

    private KeyBindingRow? _waiting;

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

        var application = View.Scene.Application;
        View.Fullscreen.IsOn = application.IsFullscreen || _options.Fullscreen;
        View.PauseOnFocusLoss.IsOn = _options.PauseOnFocusLoss;
        View.ScreenShake.IsOn = _options.ScreenShake;
        View.DamageNumbers.IsOn = _options.DamageNumbers;
        ShowWindowSize(application.ScreenWidth, application.ScreenHeight);
        ShowKeys();

        View.Fullscreen.Switched += OnFullscreen;
        View.PauseOnFocusLoss.Switched += OnPauseOnFocusLoss;
        View.ScreenShake.Switched += OnScreenShake;
        View.DamageNumbers.Switched += OnDamageNumbers;
        View.WindowSizeButton.Click += OnWindowSize;
        View.ResetKeysButton.Click += OnResetKeys;
        foreach (var row in View.KeyRows) row.Pressed += OnKeyRow;
        View.Keys.Pressed += OnKeys;
    }

    protected override void Hide()
    {
        StopWaiting();
        foreach (var control in View.VolumeControls) control.ON_STEP -= OnVolumeStep;
        View.CheatPanelButton.Click -= OnCheatPanelButtonClick;
        View.CloseButton.Click -= OnCloseButtonClick;
        View.Fullscreen.Switched -= OnFullscreen;
        View.PauseOnFocusLoss.Switched -= OnPauseOnFocusLoss;
        View.ScreenShake.Switched -= OnScreenShake;
        View.DamageNumbers.Switched -= OnDamageNumbers;
        View.WindowSizeButton.Click -= OnWindowSize;
        View.ResetKeysButton.Click -= OnResetKeys;
        foreach (var row in View.KeyRows) row.Pressed -= OnKeyRow;
        View.Keys.Pressed -= OnKeys;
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

    private void OnFullscreen(bool on)
    {
        _options.Fullscreen = on;
        View.Scene.Application.RequestFullscreen(on);
    }

    private void OnPauseOnFocusLoss(bool on) => _options.PauseOnFocusLoss = on;

    private void OnScreenShake(bool on) => _options.ScreenShake = on;

    private void OnDamageNumbers(bool on) => _options.DamageNumbers = on;

    /// <summary>The next size on offer after the window's own (the first after the last), in a window.</summary>
    private void OnWindowSize()
    {
        var application = View.Scene.Application;
        var sizes = GameOptions.WindowSizes;
        int at = -1;
        for (int i = 0; i < sizes.Count; i++)
            if (sizes[i] == (application.ScreenWidth, application.ScreenHeight)) at = i;
        var (width, height) = sizes[(at + 1) % sizes.Count];
        _options.WindowSize = (width, height);
        _options.Fullscreen = false;
        View.Fullscreen.IsOn = false;
        application.RequestWindowSize(width, height);
        ShowWindowSize(width, height);
    }

    private void ShowWindowSize(int width, int height) =>
        View.WindowSizeText.Text = string.Format(CultureInfo.InvariantCulture, "{0} × {1}", width, height);

    private void OnResetKeys()
    {
        StopWaiting();
        _options.Keys.Reset();
        ShowKeys();
    }

    /// <summary>The row waits for a key; the focus keeps still meanwhile, so arrows and Enter can be bound too.</summary>
    private void OnKeyRow(KeyBindingRow row)
    {
        StopWaiting();
        _waiting = row;
        row.ShowWaiting();
        EventSystem.Of(View.Scene).Focus.Enabled = false;
    }

    private void OnKeys()
    {
        if (_waiting == null) return;
        var input = View.Scene.Input;
        if (input.TakeAnyKeyPress(out var key))
        {
            if (key == Key.Escape) StopWaiting();
            else if (_options.Keys.Bind(_waiting.Action, key)) StopWaiting();
            return;
        }
        // A gamepad button gives up: the pad's own buttons are not bound here.
        StopWaiting();
    }

    private void StopWaiting()
    {
        if (_waiting == null) return;
        _waiting = null;
        EventSystem.Of(View.Scene).Focus.Enabled = true;
        ShowKeys();
    }

    private void ShowKeys()
    {
        foreach (var row in View.KeyRows) row.Show(_options.Keys.KeysOf(row.Action));
    }
}
