using System.Globalization;
using Game.Config;
using Game.Core;
using Game.Core.UI;
using Injection;

namespace Game.UI.Hud;

/// <summary>
/// The splash screen. With <c>calculateDuration</c> its bar fills over the configured splash duration
/// of frame time and the screen then closes itself; without, it stays until its owner hides it. Closing
/// itself, it logs how many frames the bar took and the longest of them, which shows whether start-up
/// work stalled it.
/// </summary>
public sealed class SplashScreenHudMediator(bool calculateDuration) : Mediator<SplashScreenHudView>
{
    [Inject] private GameConfig _config = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private HudManager _hudManager = null!;
    private readonly bool _calculateDuration = calculateDuration;
    private float _duration;
    private float _elapsed;
    private int _frames;
    private float _longestFrame;

    protected override void Show()
    {
        View.SetDeviceID(DeviceInfo.DeviceId, TestDeviceIDs.IsTestDevice());
        _elapsed = 0f;
        _frames = 0;
        _longestFrame = 0f;
        _duration = _config.SplashScreenDurationMobile;
        UpdateBar();
        View.SetFillBarVisible(_calculateDuration);
        if (_calculateDuration) _timer.TICK += OnTICK;
    }

    protected override void Hide() => _timer.TICK -= OnTICK;

    private void OnTICK()
    {
        _elapsed += _timer.DeltaTime;
        _frames++;
        _longestFrame = Math.Max(_longestFrame, _timer.DeltaTime);
        UpdateBar();
        if (_elapsed < _duration) return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Splash filled in {0:0.000} s over {1} frames, the longest {2:0.000} s", _elapsed, _frames, _longestFrame));
        _hudManager.HideAdditional<SplashScreenHudMediator>();
    }

    // A duration of zero or less counts as already over: the bar shows full.
    private void UpdateBar() => View.SetFill(_duration > 0f ? _elapsed / _duration : 1f);
}
