/*
 * Forwards pulses to the static Vibration service only while a flag, set by Initialize and
 * replaced by SetVibration, is true.
 */
namespace Game.Managers;

/// <summary>Device vibration behind the player's vibration setting.</summary>
public sealed class VibrationManager
{
    private const int PulseMilliseconds = 5;

    /// <summary>
    /// Starts false, so pulses requested before Initialize or SetVibration turns it on are dropped.
    /// </summary>
    private bool _isVibration;

    public void Initialize(bool isVibration)
    {
        Vibration.Init();
        _isVibration = isVibration;
    }

    public void SetVibration(bool isVibration) => _isVibration = isVibration;

    public void Vibrate()
    {
        if (_isVibration) Vibration.Vibrate(PulseMilliseconds);
    }

    public void VibrateNope()
    {
        if (_isVibration) Vibration.VibrateNope();
    }
}
