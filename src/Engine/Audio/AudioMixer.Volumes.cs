namespace Engine.Audio;

public sealed partial class AudioMixer
{
    private readonly float[] _busVolume = [1f, 1f];
    private readonly float[] _duck = [1f, 1f];
    private readonly float[] _duckTarget = [1f, 1f];
    private readonly float[] _duckRate = [0f, 0f];

    /// <summary>Scales everything, from 0 (silent) to 1; other values are clamped. A change ramps over the
    /// next chunk of the mix instead of jumping.</summary>
    public float MasterVolume
    {
        get;
        set => field = Level(value);
    } = 1f;

    /// <summary>The volume of <paramref name="bus"/>, from 0 to 1.</summary>
    public float GetVolume(AudioBus bus) => _busVolume[(int)bus];

    /// <summary>Sets the volume of <paramref name="bus"/>, from 0 (silent) to 1; other values are clamped.
    /// The player's setting; ducking multiplies it and never changes it.</summary>
    public void SetVolume(AudioBus bus, float volume) => _busVolume[(int)bus] = Level(volume);

    /// <summary>The duck level <paramref name="bus"/> has reached (1: not ducked).</summary>
    public float GetDuck(AudioBus bus) => _duck[(int)bus];

    /// <summary>Fades <paramref name="bus"/> to <paramref name="level"/> times its volume (0 to 1) over
    /// <paramref name="seconds"/>, to tuck music under an ad break or the pause screen; a level of 1 brings
    /// it back. A new call replaces the fade under way.</summary>
    public void Duck(AudioBus bus, float level, float seconds)
    {
        int index = (int)bus;
        _duckTarget[index] = Level(level);
        _duckRate[index] = Rate(_duck[index], _duckTarget[index], seconds);
    }

    private static float Level(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    /// <summary>Change per second that goes from <paramref name="from"/> to <paramref name="to"/> in
    /// <paramref name="seconds"/>; infinite (the next chunk) for no time.</summary>
    private static float Rate(float from, float to, float seconds) =>
        seconds > 0f && float.IsFinite(seconds) ? Math.Abs(to - from) / seconds : float.PositiveInfinity;

    private static float MoveTowards(float current, float target, float maxDelta) =>
        Math.Abs(target - current) <= maxDelta ? target : current + Math.Sign(target - current) * maxDelta;
}
