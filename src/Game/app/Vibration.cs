namespace Game.Managers;

/// <summary>
/// The device vibration service. A desktop has no vibration motor, so each pulse is written to the log
/// instead, where play and tests can see it.
/// </summary>
public static class Vibration
{
    public static void Init() => Log.Info("Vibration: no motor on this device; pulses go to the log");

    public static void Vibrate(int milliseconds) => Log.Info($"Vibration: pulse of {milliseconds} ms");

    /// <summary>The short refusal pattern.</summary>
    public static void VibrateNope() => Log.Info("Vibration: refusal pattern");
}
